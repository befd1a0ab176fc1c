namespace quib.framework;

/// <summary>Recipes of the scenes that cover a change of game mode.</summary>
static class Transitions
{
    const int AboveEverything = 100_000;

    public static SceneObject Fade(Color color)
    {
        var element = new FlowElement
        {
            AnimationIn = [new Clip("in", 0.35f).Alpha(0, 1)],
            AnimationOut = [new Clip("out", 0.45f).Alpha(1, 0)],
        };
        return Cover(minimumTime: 0.4f, element, Sheet("veil", UiImage.Solid(color), 1284).With(element));
    }

    /// <summary>A scalloped curtain, with a ring of stars to watch, that sweeps in from the right and away to the left.</summary>
    public static SceneObject Wipe()
    {
        const string Swish = "s_sfx_wipe";
        var element = new FlowElement
        {
            AnimationIn = [new(new Clip("in", 0.6f).MoveX((0, 1440), (0.6, 0, Ease.OutCubic)), Swish)],
            AnimationOut = [new(new Clip("out", 0.6f).MoveX((0, 0), (0.6, -1440, Ease.InCubic)), Swish)],
        };
        var curtain = Sheet("curtain", UiImage.Solid(Color.Hex(0x33b9b1)), 1284).With(
            element,
            Image("left_edge", "transitions/wipe_edge").At(-710, 0),
            new SceneObject("right", at: (710, 0), rotation: 180) { Image("right_edge", "transitions/wipe_edge") },
            Image("stars", "transitions/wipe_stars")
                .With(ClipPlayer.Looping(new Clip("spin", 6).Rotate((0, 0), (6, -360, Ease.Linear)))),
            Image("star", "transitions/wipe_star")
                .With(ClipPlayer.Looping(new Clip("rock", 1.2f).Rotate(-8, 8, -8).Scale(1, 1.08, 1, 1.08, 1))));
        return Cover(minimumTime: 1, element, curtain).With(SoundBank.Of("sounds/interface/" + Swish));
    }

    static SceneObject Cover(float minimumTime, FlowElement element, SceneObject cover) => new("transition")
    {
        // A game is often left from its pause panel, and the cover must come all the same.
        new TransitionController { minimiumLoadTime = minimumTime, ShouldPause = false },
        FlowController.InAndOut(element),
        new SceneObject("canvas")
        {
            new Canvas(order: AboveEverything) { Covers = true },
            Sheet("no_touching", new UiImage(), 1284),
            cover,
        },
    };

    static SceneObject Sheet(string name, UiImage image, float width) => new(name) { new UiRect { SizeDelta = new(width, 724) }, image };

    static SceneObject Image(string name, string path) => new(name) { new UiRect(), new UiImage(path) };
}
