namespace quib.wimsel;

/// <summary>What the world's recipes dress their pictures with.</summary>
public static class Art
{
    /// <summary>What the night multiplies scenery by.</summary>
    public static Color Moonlight => Color.Hex(0x8592e0);

    /// <summary>A gentler night for characters and toys, which must stay easy to see.</summary>
    public static Color Lamplight => Color.Hex(0xe9e4ff);

    /// <summary>An object named after its picture.</summary>
    public static SceneObject Sprite(string path, int depth, float x = 0, float y = 0, float scale = 1) =>
        new(path[(path.LastIndexOf('/') + 1)..], at: (x, y), scale: scale) { new Sprite(path, depth) };

    extension(SceneObject item)
    {
        /// <summary>Lets the night fall on all that is drawn on and under the object, except what already has a night of its own.</summary>
        public SceneObject TintedAtNight(Color? tint = null)
        {
            foreach (var part in item.Tree(includeInactive: true).ToArray())
                if (part.Find<ITinted>() is not null && part.Find<NightDayController>() is null)
                    part.Add(new NightDayController { tint = tint ?? Moonlight, additive = true });
            return item;
        }

        /// <summary>A window or a lantern: unseen by day.</summary>
        public SceneObject LitAtNight()
        {
            var light = item.Get<ITinted>();
            item.Add(new NightDayController { tint = light.Color });
            light.Color = light.Color.WithAlpha(0);
            return item;
        }

        /// <summary>A butterfly, say: unseen by night.</summary>
        public SceneObject GoneAtNight() => item.With(new NightDayController { tint = item.Get<ITinted>().Color.WithAlpha(0) });

        /// <summary>Shows another picture in a season.</summary>
        public SceneObject InSeason(SEASON season, string path)
        {
            (item.Find<ThemeImage>() ?? item.Add(new ThemeImage())).themes.Add(new(season, path));
            return item;
        }

        public SceneObject InWinter(string path) => item.InSeason(SEASON.Winter, path);

        /// <summary>Takes other colours, by day and by night, in a season.</summary>
        public SceneObject TintedIn(SEASON season, Color day, Color night)
        {
            (item.Find<Theme>() ?? item.Add(new Theme())).themes.Add(new(season, day, night));
            return item;
        }
    }
}
