namespace quib.wimsel;

/// <summary>
/// The parts that landscapes are made of. A picture under "zones/" may have two companions beside it, drawn around the same pivot:
/// NAME_winter takes its place in winter, and NAME_lit shines over it at night.
/// </summary>
static class Scenery
{
    /// <summary>The depth of what stands on the middle hills.</summary>
    public const int Distant = Depth.Mid + 10;

    const float ZoneWidth = 20;
    const int VeilDepth = Depth.Ground + 1;

    public static bool IsWinter => ProfileManager.isSeason(SEASON.Winter);

    /// <summary>A zone's three layers, which meet every other zone's at both edges, and the pieces on them from back to front.</summary>
    public static SceneObject Landscape(string zone, SceneObject[] pieces) => new SceneObject("landscape")
    {
        Layer(zone + "/far", Depth.Far, night: 0x7890e6, snowyNight: 0x929be8),
        Layer(zone + "/middle", Depth.Mid, night: 0x78a0f0, snowyNight: 0xa3acf2),
        Layer(zone + "/ground", Depth.Ground, night: 0x90bcff, snowyNight: 0xb8c0fa),
        Veil(),
        pieces,
    }.TintedAtNight(Color.Hex(0xaab2f6));

    /// <summary>A picture in the season's dress, with its lights.</summary>
    public static SceneObject Piece(string name, float x, float y, float scale = 1, int depth = Depth.Scenery, bool mirrored = false)
    {
        string path = "zones/" + name;

        // The picture is left to the season, so that the dress that is not worn is never loaded.
        var piece = new SceneObject(Path.GetFileName(name), at: (x, y), scale: scale) { new Sprite(order: depth) { FlipX = mirrored } };
        piece.InSeason(SEASON.Perennial, path);
        if (Exists(path + "_winter"))
            piece.InWinter(path + "_winter");
        if (Exists(path + "_lit"))
            piece.Add(Lights(path + "_lit", depth, mirrored));
        return piece;
    }

    /// <summary>A piece that a child is bound to poke: within a box that stands on its foot, it wobbles, sounds and sparkles.</summary>
    public static SceneObject Pokable(SceneObject piece, float width, float height, string sound = "s_sfx_boing")
    {
        var foot = piece.Transform.LocalPosition;
        var face = new SceneObject("face") { piece.At(0, 0) };
        return new(piece.Name, foot)
        {
            new BoxCollider(width, height) { Offset = new(0, height / 2 - 0.1f), IsTrigger = true },
            new PressFeedback(face, sound),
            new PlayParticlesOnTouch(),
            face,
            Bursts.Sparkle(Depth.Effects).At(0, height / 2),
        };
    }

    /// <summary>Leaves in both bottom corners, which frame the view and hide where two lawns meet.</summary>
    public static SceneObject[] Corners(float y = -5.4f) =>
        [Piece("common/leaves", -9, y), Piece("common/leaves", 9.1f, y, mirrored: true)];

    /// <summary>Nearer layers stay lighter by night, and snow lighter still.</summary>
    static SceneObject Layer(string name, int depth, int night, int snowyNight) => Piece(name, 0, 0, depth: depth)
        .TintedIn(SEASON.Perennial, Color.White, Color.Hex(night))
        .TintedIn(SEASON.Winter, Color.White, Color.Hex(snowyNight));

    /// <summary>A tint can only darken grass; this makes it blue. Snow needs no such help.</summary>
    static SceneObject Veil() => new SceneObject("veil", at: (0, -1.8f), active: !IsWinter)
    {
        new Sprite("zones/common/veil", VeilDepth) { Size = new(ZoneWidth, 7.6f) },
    }.LitAtNight();

    /// <summary>However far away they are, lights shine through the veil.</summary>
    static SceneObject Lights(string path, int depth, bool mirrored) =>
        new SceneObject("lights") { new Sprite(path, Math.Max(depth, VeilDepth + 1)) { FlipX = mirrored } }.LitAtNight();

    static bool Exists(string path) => Content.FindFile(path, ".svg") is not null;
}
