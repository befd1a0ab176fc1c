namespace quib.wimsel;

/// <summary>The frame of every zone's scene, and the list of them.</summary>
static class Zone
{
    /// <summary>The zones' usage counters are numbered from here, clear of the mini-games'.</summary>
    const int FirstCounter = 100;

    public static void Register(Catalogue catalogue)
    {
        Add(ZONE.Zov, 0x33b9b1, ZovZone.Contents);
        Add(ZONE.Morv, 0xffc93c, MorvZone.Contents);
        Add(ZONE.Pumbo, 0xa98bd6, PumboZone.Contents);
        Add(ZONE.Tresk, 0xb57a4e, TreskZone.Contents);
        Add(ZONE.Noddo, 0x5b5fc7, NoddoZone.Contents);
        Add(ZONE.Dravo, 0xff9447, DravoZone.Contents);
        Add(ZONE.Games, 0x5cb85f, GamesZone.Contents);
        Add(ZONE.Christmas, 0xf6666e, ChristmasZone.Contents);

        void Add(ZONE zone, int colour, Func<SceneObject[]> contents) =>
            catalogue.AddScene(GMC_World.SceneOf(zone), () => Build(zone, Color.Hex(colour), contents()));
    }

    static SceneObject Build(ZONE zone, Color colour, SceneObject[] contents) => new("zone_" + zone.LowerName())
    {
        new Section
        {
            zone = zone,
            trackingObject = new() { guid = FirstCounter + (int)zone, name = zone.ToString(), colour = colour, type = "Section" },
        },

        // Shows the zone when its scene is opened on its own; in the world, the world's camera does.
        new SceneObject("zone_camera", at: (0, 0.6f)) { new Camera { IsMain = true, Mask = ~Layers.UI, Size = 5.2f } },
        contents,
    };
}
