/*
 * Builds one object with two day and night mechanisms. SkyController plays flows by name, which
 * move the sun and moon and fade the dome, while NightDayController components blend the colour of
 * the camera background and tinted sprites. Flow names must be the time's name, alone and with
 * "_Sky", since SkyController makes them from it.
 */
namespace quib.wimsel;

/// <summary>The sky behind every zone. It reaches up to where the intro starts and the fireworks burst.</summary>
static class SkyScene
{
    static Color DayTop => Color.Hex(0x62bdee);

    static Color NightTop => Color.Hex(0x343a9c);

    public static SceneObject Build(Camera camera)
    {
        // One element serves both flows: in is day, out is night. At 1.1 seconds both lights are
        // 8.4 units down, so one is hidden and the other shown there.
        var lights = new FlowElement
        {
            AnimationIn = [new(Swap("Day", rising: "sun", setting: "moon"), "s_sfx_day")],
            AnimationOut = [new(Swap("Night", rising: "moon", setting: "sun"), "s_sfx_night")],
        };
        // The night picture fades between seconds 1 and 2, so it is half clear at 1.5.
        // NightDayController also waits one second and blends for one, which keeps the background
        // in step.
        var dome = new FlowElement
        {
            AnimationIn = [new Clip("dawn", 2).Alpha("night", (1, 1), (2, 0, Ease.Linear)).Hide("day", to: 1).Hide("night", from: 2)],
            AnimationOut = [new Clip("dusk", 2).Alpha("night", (1, 0), (2, 1, Ease.Linear)).Hide("day", from: 2)],
        };
        // The backdrop is given DayTop here because NightDayController takes the first colour it
        // reads as its day colour.
        return new("sky")
        {
            new SkyController(),
            new FlowController(
                new Flow("Day", FlowElement.EVENT.AnimateIn, lights), new Flow("Night", FlowElement.EVENT.AnimateOut, lights),
                new Flow("Day_Sky", FlowElement.EVENT.AnimateIn, dome), new Flow("Night_Sky", FlowElement.EVENT.AnimateOut, dome)),
            new Backdrop(camera) { Color = DayTop },
            new NightDayController { tint = NightTop },
            new SceneObject("dome") { dome, Gradient("day"), Gradient("night") },
            Enumerable.Range(0, 70).Select(Star),
            new SceneObject("lights", at: (4.5f, 3.9f))
            {
                lights,
                new FixToEdge { screenOffsets = [(1.8f, 4, 3)] },
                Light("sun", new Clip("beam", 5).Rotate(-5, 5, -5).Scale(1, 1.04, 1, 1.04, 1)),
                Light("moon", new Clip("doze", 7).Rotate(-4, 4, -4)),
            },
            Cloud(1, -5, 3.6f, 0.12f), Cloud(2, 0.5f, 4.3f, 0.07f), Cloud(3, 8, 2.3f, 0.1f), Cloud(2, -11, 2.6f, 0.09f),
            Cloud(3, -3, 6.8f, 0.14f), Cloud(1, 7, 7.6f, 0.1f), Cloud(1, -7.5f, 10.4f, 0.2f), Cloud(2, 3, 9.8f, 0.16f),
            Cloud(3, 7.5f, 13.4f, 0.2f), Cloud(1, -8, 18.2f, 0.24f), Cloud(2, 6, 18.8f, 0.18f),
            Cloud(3, -2, 21, 0.15f), Cloud(2, -10, 14, 0.2f),
        };
    }

    /// <summary>One light sinks behind the hills, and then the other comes up.</summary>
    static Clip Swap(string name, string rising, string setting) => new Clip(name, 2.2f)
        .MoveY(setting, (0, 0), (1.1, -8.4, Ease.InBack)).Hide(setting, from: 1.1f)
        .MoveY(rising, (1.1, -8.4), (2.2, 0, Ease.OutBack)).Hide(rising, to: 1.1f);

    /// <summary>
    /// At 14 units tall this cannot reach the highest star, at 1 + 69 × 0.22 = 16.18, so the
    /// camera's background shows above it.
    /// </summary>
    static SceneObject Gradient(string name) => new(name, at: (0, 1.4f)) { new Sprite("sky/" + name, Depth.Sky) { Size = new(60, 14) } };

    /// <summary>
    /// The clips in Swap move the outer object by its name, while the sway turns the inner face, so
    /// the two motions don't overwrite each other.
    /// </summary>
    static SceneObject Light(string name, Clip sway) =>
        new(name) { new SceneObject("face", scale: 0.78f) { new Sprite("sky/" + name, Depth.Sky + 3), ClipPlayer.Looping(sway) } };

    /// <summary>Steps of the golden ratio scatter the stars evenly, and the same way every night.</summary>
    static SceneObject Star(int i) =>
        Art.Sprite("sky/star", Depth.Sky + 1, x: i * 0.618034f % 1 * 24 - 12, y: 1 + i * 0.22f, scale: 0.35f + i * 0.41f % 0.5f)
            .LitAtNight()
            .With(ClipPlayer.Looping(Twinkle, startTime: i * 0.77f));

    static Clip Twinkle { get; } = new Clip("twinkle", 3).Scale(1, 0.6, 1.1, 1);

    /// <summary>
    /// At 0.12 units a second, the first cloud needs 250 seconds for the 30 units from -15 to 15.
    /// </summary>
    static SceneObject Cloud(int kind, float x, float y, float speed) =>
        Art.Sprite($"sky/cloud_{kind}", Depth.Sky + 2, x, y).TintedAtNight(Color.Hex(0x8c93e6))
            .With(new Drift(speed), new CameraWrap(-15, 15));
}
