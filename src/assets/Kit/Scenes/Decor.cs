namespace quib.wimsel.assets;

/// <summary>What dresses a screen: pictures, frames and words. Only the frames stop a finger.</summary>
public static class Decor
{
    internal static readonly Clip Turning = new Clip("turning", 36).Rotate((0, 0), (36, 360, Ease.Linear));

    static readonly Clip Swaying = new Clip("swaying", 3.2f).Rotate(-2.5, 2.5, -2.5).MoveY(0, 4, 0, 4, 0);
    static readonly Clip Tapping = new Clip("tapping", 1.1f).Move((0, 22, -30), (0.35, 0, 0), (0.55, 0, 0), (1.1, 22, -30))
        .Scale((0, 1), (0.3, 1), (0.42, 0.86), (0.6, 1));

    /// <summary>A picture at its own size, unless it is given another.</summary>
    public static SceneObject Image(string name, string path, Color? tint = null) =>
        new(name) { new UiImage(path) { Color = tint ?? Color.White, CatchesPointer = false } };

    /// <summary>A picture as large as fits a box.</summary>
    public static SceneObject Fitted(string name, string path, float width, float height) =>
        new SceneObject(name) { new UiImage(path) { KeepsAspect = true, CatchesPointer = false } }.Sized(width, height);

    /// <summary>The wooden frame of a dialog, with flowers at its lower corners.</summary>
    public static SceneObject Frame(string name, float width, float height)
    {
        var mirrored = Image("sprig_right", "kit/sprig").Pin(Anchor.BottomRight, -22, 34);
        mirrored.Transform.Yaw = 180;
        return new SceneObject(name) { new UiImage("kit/panel"), Image("sprig_left", "kit/sprig").Pin(Anchor.BottomLeft, 22, 34), mirrored }
            .Sized(width, height);
    }

    /// <summary>A plain card: cream, or any colour.</summary>
    public static SceneObject Card(string name, float width, float height, Color? color = null) =>
        new SceneObject(name) { color is { } tint ? new UiImage("kit/tile") { Color = tint } : new UiImage("kit/card") }
            .Sized(width, height);

    /// <summary>A hollow in a frame or a card, for things to lie in.</summary>
    public static SceneObject Well(string name, float width, float height) => Image(name, "kit/well").Sized(width, height);

    /// <summary>Plum words for a grown-up to read. Size the object to make them wrap.</summary>
    public static SceneObject Label(string name, string words, float size = 32) => new(name) { new UiText(words, size) };

    /// <summary>Outlined words that read on any background.</summary>
    public static SceneObject Title(string name, string words, float size = 56, Color? color = null) => new(name)
    {
        new UiText(words, size) { Color = color ?? Palette.Cream, Outline = Palette.Plum, OutlineWidth = MathF.Min(0.1f, 6 / size) },
    };

    /// <summary>A heading for the top edge of a frame.</summary>
    public static SceneObject Ribbon(string words) =>
        Image("ribbon", "kit/ribbon").Pin(Anchor.Top, 0, -14).With(Title("heading", words, 38).Sized(320, 60).At(0, 17));

    /// <summary>A line of flags for the top edge of a frame.</summary>
    public static SceneObject Bunting() => Image("bunting", "kit/bunting").Pin(Anchor.Top, 0, -52);

    /// <summary>A scalloped disc in any colour.</summary>
    public static SceneObject Badge(string name, Color color) =>
        Image(name, "kit/badge", color).With(Image("line", "kit/badge_line").Stretched());

    /// <summary>Sunbeams that turn slowly behind a prize.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Image("rays", "kit/rays", color ?? Palette.Sun).Sized(size, size).With(ClipPlayer.Looping(Turning));

    /// <summary>A square picture, such as a child's photo, cut round and rimmed like a button.</summary>
    public static SceneObject Medallion(string name, UiImage photo, float size) => new SceneObject(name)
    {
        Image("back", "kit/buttons/blank").Stretched(),
        Image("window", "kit/disc").Stretched(size * 0.13f).With(new UiMask(), new SceneObject("photo") { photo }.Stretched()),
        Image("rim", "kit/rim").Stretched(),
    }.Sized(size, size);

    /// <summary>A hand that keeps tapping the spot where it is put.</summary>
    public static SceneObject TappingHand(string name = "hand") => new SceneObject(name)
    {
        new SceneObject("glove", rotation: 20)
        {
            new UiImage("kit/hand") { UsesPicturePivot = true, CatchesPointer = false }, ClipPlayer.Looping(Tapping),
        },
    }.Sized(0, 0);

    /// <summary>The ring that answers a touch anywhere. It belongs on the canvas itself, behind the panels.</summary>
    public static SceneObject FingerRing(string? sound = null)
    {
        var ring = Image("finger_ring", "kit/finger_ring");
        return ring.With(new FingerRing(ring.Get<UiImage>(), sound));
    }

    /// <summary>A character's face, gently swaying.</summary>
    public static SceneObject Face(Character character, float size = 200) =>
        new SceneObject("host") { Fitted("face", character.Portrait, size, size).With(ClipPlayer.Looping(Swaying)) }.Sized(size, size);
}
