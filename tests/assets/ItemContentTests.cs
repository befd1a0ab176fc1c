/*
 * Checks the item table against the game's content. Each test starts its own TestGame and walks
 * the row names of the table's single instance. PicturesOf turns an id into the picture paths it
 * needs, while the other tests compare the ids with the .ogg files and with the sprites of a
 * spawned ItemSheet.
 */
using quib.wimsel.api;
using quib.wimsel.assets;

namespace quib.tests;

public sealed class ItemContentTests
{
    [Fact]
    public void EveryItemHasThePicturesThatItsPropAsksFor()
    {
        using var game = new TestGame();
        var paths = zov_itemlist_details.Instance.rowNames.SelectMany(PicturesOf).Distinct();

        // A path that finds no picture gives null rather than false, and Assert.True rejects both.
        Assert.All(paths, path => Assert.True(Picture.Find(path)?.ToPixels().Any(channel => channel > 0), $"{path} is missing or blank."));
    }

    [Fact]
    public void EveryLiveSongAndStoryHasItsTrack()
    {
        using var game = new TestGame();
        var table = zov_itemlist_details.Instance;
        var tracks = table.rowNames.Where(id => table.GetRow(id) is { SITE: "Radio", LIVE: "TRUE" }).Select(id => "s_" + id).ToList();

        // Without this, an empty selection would pass the next check unnoticed.
        Assert.NotEmpty(tracks);
        Assert.Empty(tracks.Except(Content.List(".ogg").Select(Path.GetFileName)));
    }

    [Fact]
    public void TheSheetShowsEveryItemInView()
    {
        using var game = new TestGame();
        var sheet = ItemSheet.Build().Select(item => item.Spawn()).ToDictionary(item => item.Name);

        Assert.All(zov_itemlist_details.Instance.rowNames, id => Assert.True(sheet[id].FindBelow<Sprite>()?.IsVisible));
    }

    /// <summary>
    /// The first matching arm wins. The pattern and bunting arms need exactly three and four
    /// pieces, so an id of another length falls through to the plain icon. For example,
    /// pattern_x_07 asks only for the decoration pattern_07.
    /// </summary>
    static string[] PicturesOf(string id) => id.Split('_') switch
    {
        ["seed", ..] => [Icon(id), .. "abcd".Select(stage => $"wimsel/props/seeds/sp_prop_{id}_growth_{stage}")],
        ["flower", ..] => [Icon(id), $"wimsel/props/flowers/sp_prop_{id}_front", $"wimsel/props/flowers/sp_prop_{id}_back"],
        ["food", ..] => [Icon(id), $"wimsel/props/food/sp_prop_{id}_item"],
        ["shape", ..] => [Icon("shed_" + id), Decoration(id + "_mask"), Decoration(id + "_line")],
        ["pattern", _, var number] => [Decoration("pattern_" + number)],
        ["tint", ..] => ["wimsel/props/cursors/sp_prop_tint_cursor"],
        ["hat" or "popper", ..] => [Icon("party_" + id), PartyItem(id)],
        ["bunting", _, _, var number] => [PartyItem("bunting_" + number)],
        _ => [Icon(id)],
    };

    static string Icon(string name) => $"zovapi/icons/sp_prop_{name}_icon";

    static string Decoration(string name) => $"wimsel/props/decorations/sp_prop_shed_{name}";

    static string PartyItem(string name) => $"wimsel/props/party/sp_prop_party_{name}_item";
}
