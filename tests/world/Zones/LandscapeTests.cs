/*
 * Checks the zones' scenery in two ways: in the running world, by season and by night and day, and
 * directly on the picture files, whose side edges must match so that zones can stand next to each
 * other in any order. Lights and Land split a landscape's sprites for the first check. Edges and
 * AssertEdgesMatch read and compare pixel columns for the second.
 */
using quib.playtest;
using quib.wimsel;

namespace quib.tests;

public class LandscapeTests
{
    [Theory]
    [InlineData("zones_june", 6, 7)]
    [InlineData("zones_december", 12, 8)]
    public void Every_zone_is_dressed_for_the_season_and_lit_by_night_only(string tour, int month, int zones)
    {
        using var test = Tour.Play(tour, new() { Scene = "GMC_World", Date = new(2026, month, 15) });
        var landscapes = SceneLoader.Objects().Where(item => item.Name == "landscape").ToList();
        Assert.Equal(zones, landscapes.Count);

        foreach (var landscape in landscapes)
        {
            string ground = landscape.Child("ground").Get<Sprite>().Picture!.Name;
            // Holds in both directions: a winter picture in June fails just as a summer one does
            // in December. The Christmas zone's pictures carry no winter suffix, hence the second
            // condition.
            Assert.Equal(month == 12, ground.EndsWith("_winter") || ground.Contains("christmas"));
            Assert.NotEmpty(Lights(landscape));
            Assert.All(Lights(landscape), light => Assert.Equal(Color.White, light.Color));
            Assert.All(Land(landscape), land => Assert.True(land.Color.B > land.Color.R + 0.2f, $"{land.Owner} is not moonlit."));
        }

        test.Play("tap btn_day_night\nwait 3");
        Assert.All(landscapes.SelectMany(Lights), light => Assert.Equal(0, light.Color.A));
        // Alpha is set to 1 before comparing, so only the tint has to be back to white.
        Assert.All(landscapes.SelectMany(Land), land => Assert.Equal(Color.White, land.Color.WithAlpha(1)));
    }

    [Theory]
    [InlineData("far")]
    [InlineData("middle")]
    [InlineData("ground")]
    public void Any_zone_joins_any_other(string layer)
    {
        using var game = new TestGame();
        string[] zones = ["zov", "morv", "pumbo", "tresk", "noddo", "dravo", "games"];
        AssertEdgesMatch([.. zones.Select(zone => $"zones/{zone}/{layer}")]);
        // Winter layers are matched among themselves, together with the Christmas zone, which has
        // no other version.
        AssertEdgesMatch([.. zones.Select(zone => $"zones/{zone}/{layer}_winter"), $"zones/christmas/{layer}"]);
    }

    static IEnumerable<Sprite> Lights(SceneObject landscape) =>
        landscape.FindAllBelow<Sprite>().Where(sprite => sprite.Owner.Name == "lights");

    /// <summary>All but the lights and what comes and goes with the night.</summary>
    static IEnumerable<Sprite> Land(SceneObject landscape) =>
        landscape.FindAllBelow<Sprite>().Where(sprite => sprite.Owner.Get<NightDayController>().additive);

    /// <summary>
    /// Measures every edge against the first one only. Each may differ from it by 12 per channel,
    /// so two others can be up to 24 apart. Zip stops at the shorter column, so the extra rows of a
    /// taller picture aren't compared.
    /// </summary>
    static void AssertEdgesMatch(string[] paths)
    {
        var edges = paths.SelectMany(Edges).ToList();
        foreach (var (name, edge) in edges)
        {
            int worst = edge.Zip(edges[0].Pixels, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 12, $"The {name} differs by {worst} from the {edges[0].Name}.");
        }
    }

    /// <summary>The outermost columns from the bottom up, as they look over black. All zones' layers end at the same depth.</summary>
    static IEnumerable<(string Name, int[] Pixels)> Edges(string path)
    {
        var picture = Picture.Load(path);
        byte[] rgba = picture.ToPixels();
        var (width, height) = ((int)picture.PixelSize.X, (int)picture.PixelSize.Y);
        return [($"left edge of {path}", Column(0)), ($"right edge of {path}", Column(width - 1))];

        // Gives three numbers per pixel, starting at the bottom row so that pictures of unequal
        // height line up. Multiplying by alpha makes hidden colours count as black: 200 at alpha
        // 128 becomes 100, and at alpha 0 becomes 0.
        int[] Column(int x) =>
        [
            .. from y in Enumerable.Range(0, height).Reverse()
               from channel in Enumerable.Range(0, 3)
               let pixel = (y * width + x) * 4
               select rgba[pixel + channel] * rgba[pixel + 3] / 255,
        ];
    }
}
