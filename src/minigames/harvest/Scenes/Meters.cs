/*
 * Makes the small gauges of the menu, each an object tree whose driving component is already wired
 * to its images or text. Stars and sheaves both come from Filling, which stacks a filling picture
 * and a full one over an empty one and hands both to a FillStar. StarRow lines up three such stars
 * in a StarMeter, and FullStar gives one that is full from the start.
 */
using static quib.framework.FlowElement;

namespace quib.wimsel.harvest;

/// <summary>The stars, counters and clocks that the menu's panels are made of.</summary>
static class Meters
{
    /// <summary>
    /// Has to match the pictures, which are numbered from 1. They land in a list that starts at 0,
    /// so the picture for n sits at n - 1.
    /// </summary>
    const int HighestCount = 15;

    static readonly Clip Bounce = new Clip("bounce", 0.6f)
        .Scale((0, 1), (0.16, 1.5, Ease.OutQuad), (0.6, 1, Ease.OutBounce))
        .Rotate(0, -12, 8, 0)
        .Call(0.05f, star => star.Child("sparkle").Get<ParticleEmitter>().Play());

    static readonly Clip Jump = new Clip("jump", 0.6f).MoveY((0, 0), (0.22, 46, Ease.OutQuad), (0.6, 0, Ease.OutBounce));
    static readonly Clip Beat = new Clip("beat", 0.45f).Scale((0, 0.6), (0.16, 1.18, Ease.OutQuad), (0.45, 1)).Rotate(10, -4, 0);

    public static SceneObject StarRow(string name, float starSize, SceneObject? backing = null)
    {
        var meter = new StarMeter();
        var row = new SceneObject(name) { meter };
        if (backing is not null)
            row.Add(backing);
        // AddFillStar uses the meter's Owner and the star's size, so the row must own the meter,
        // and the star be sized, beforehand. Three stars of 68 have their centres at 34, 102 and
        // 170 and widen the row to 204.
        for (int i = 0; i < 3; i++)
            meter.AddFillStar(Star(starSize).Get<FillStar>());
        return row;
    }

    /// <summary>
    /// Keeps a shape of 112 by 108: a star 68 wide is about 65.6 high.
    /// </summary>
    public static SceneObject Star(float size) =>
        Filling("kit/star_empty", "harvest/menu/star_filling", "kit/star", size, size * 108 / 112, "s_sfx_star");

    public static SceneObject FullStar(float size)
    {
        var star = Star(size);
        star.Get<FillStar>().SetProgress(1, FillStar.AnimationType.None);
        return star;
    }

    /// <summary>Stands for one wheat field of the visit.</summary>
    public static SceneObject Sheaf() =>
        Filling("harvest/menu/sheaf_empty", "harvest/menu/sheaf", "harvest/menu/sheaf", 70, 80, "s_sfx_pop");

    public static SceneObject Counter(string name, string picture, float width)
    {
        var number = new UiText("0", 48);
        return Digits.Tally(name, picture, number, width).With(new ScoreCounter(number));
    }

    /// <summary>
    /// InQuad squares the time before the gradient sees it, so the colour turns late: at half time
    /// the gradient is read at 0.25, and Sun is reached when about 0.74 of the time has gone.
    /// </summary>
    public static SceneObject Stopwatch()
    {
        var dial = new UiImage("kit/disc") { Fill = FillMode.Clockwise, FillAmount = 0, CatchesPointer = false };
        var hand = Decor.Image("hand", "harvest/menu/clock_hand");
        return Decor.Image("stopwatch", "harvest/menu/clock").With(
            new SceneObject("dial", at: (0, -6)) { dial, Decor.Image("marks", "harvest/menu/clock_marks"), hand }.Sized(90, 90),
            new TimerClock
            {
                radialDial = dial, handTransform = hand.Transform,
                colourOverTime = new((0, Palette.Lawn), (0.55f, Palette.Sun), (1, Palette.Coral)),
                colourOverTimeCurve = Curve.Of(Ease.InQuad),
            });
    }

    public static SceneObject Numbers() => new SceneObject("number")
    {
        new UiImage { CatchesPointer = false },
        new FlowElement { AnimationIn = [Beat] },
        new CountDown { sprites = [.. Enumerable.Range(1, HighestCount).Select(n => Picture.Load($"harvest/menu/numbers/{n}"))] },
    }.Sized(144, 148);

    static SceneObject Filling(string empty, string filling, string full, float width, float height, string sound)
    {
        var blue = new UiImage(filling) { Fill = FillMode.Upwards, FillAmount = 0, CatchesPointer = false };
        var gold = new UiImage(full) { Fill = FillMode.Upwards, FillAmount = 0, CatchesPointer = false };
        // One element serves both flows: BounceFlow plays its entrance and JumpFlow its exit. It
        // sits on the face, so the motion leaves alone the place that a row gives to the root.
        var motion = new FlowElement { AnimationIn = [new(Bounce, sound)], AnimationOut = [new(Jump, "s_sfx_pop")] };
        var face = Decor.Image("face", empty).Stretched().With(
            new SceneObject("burst", scale: width / 100) { Bursts.Sparkle().OnCanvas() },
            new SceneObject("filling") { blue }.Stretched(), new SceneObject("full") { gold }.Stretched(), motion);
        return new SceneObject("star")
        {
            new FillStar { blueStar = blue, goldStar = gold },
            new FlowController(
                new Flow(FillStar.BounceFlow, EVENT.AnimateIn, motion),
                new Flow(FillStar.JumpFlow, EVENT.AnimateOut, motion)),
            face,
        }.Sized(width, height);
    }
}
