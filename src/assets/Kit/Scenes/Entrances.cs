using quib.framework;
using quib.sound;

namespace quib.wimsel.assets;

/// <summary>
/// The standard ways in and out. Each gives an object a <see cref="FlowElement"/>, which a <see cref="Panels"/> panel then plays.
/// </summary>
public static class Entrances
{
    /// <summary>Every way out takes this long, so that a panel's parts leave together.</summary>
    public const float OutTime = 0.22f;

    static readonly Clip Shrink = new Clip("shrink", OutTime).Scale((0, 1), (OutTime, 0, Ease.InBack));

    static readonly Clip SwoopIn = new Clip("swoop_in", 0.5f)
        .MoveY((0, -260), (0.22, 18, Ease.OutCubic), (0.38, -5), (0.5, 0))
        .Stretch((0, 0.5, 0.6), (0.2, 1.03, 1.07, Ease.OutQuad), (0.34, 1.01, 0.97), (0.5, 1, 1))
        .Rotate((0, -7), (0.24, 1.6), (0.38, -0.5), (0.5, 0));

    static readonly Clip SwoopOut = new Clip("swoop_out", OutTime)
        .MoveY((0, 0), (OutTime, -220, Ease.InBack))
        .Scale((0, 1), (OutTime, 0.6, Ease.InBack));

    /// <summary>Grows from nothing, overshoots and settles.</summary>
    public static SceneObject PopsIn(this SceneObject item, float delay = 0, string sound = "") => item.Enters(
        new Clip("pop", delay + 0.42f)
            .Scale((delay, 0), (delay + 0.2, 1.16, Ease.OutQuad), (delay + 0.32, 0.96), (delay + 0.42, 1))
            .Sounding(delay, sound),
        Shrink);

    /// <summary>Slides in from an offset, in canvas units, overshoots and settles.</summary>
    public static SceneObject SlidesIn(this SceneObject item, float fromX, float fromY, float delay = 0, string sound = "") => item.Enters(
        new Clip("slide_in", delay + 0.45f).Move((delay, fromX, fromY), (delay + 0.45, 0, 0, Ease.OutBack)).Sounding(delay, sound),
        new Clip("slide_out", OutTime).Move((0, 0, 0), (OutTime, fromX, fromY, Ease.InQuad)));

    /// <summary>Fades the object's <see cref="UiGroup"/>, which it gets if it has none.</summary>
    public static SceneObject FadesIn(this SceneObject item, float seconds = 0.2f, float delay = 0)
    {
        if (item.Find<UiGroup>() is null)
            item.Add(new UiGroup());
        return item.Enters(
            new Clip("fade_in", delay + seconds).Alpha((delay, 0), (delay + seconds, 1)),
            new Clip("fade_out", OutTime).Alpha((0, 1), (OutTime, 0, Ease.InCubic)));
    }

    /// <summary>Swoops up with a whoosh and rocks to a stop: the way of a dialog.</summary>
    public static SceneObject SwoopsIn(this SceneObject item) =>
        item.Enters(new(SwoopIn, "s_sfx_panel_in"), new(SwoopOut, "s_sfx_panel_out"));

    public static SceneObject Enters(this SceneObject item, FlowElement.AnimationElement wayIn, FlowElement.AnimationElement wayOut) =>
        item.With(new FlowElement { AnimationIn = [wayIn], AnimationOut = [wayOut] });

    /// <summary>Plays a sound partway through a clip, though never on the first frame, which a flow holds while it waits.</summary>
    internal static Clip Sounding(this Clip clip, float time, string sound) =>
        sound == "" ? clip : clip.Call(time + Clock.Delta, _ => SoundManager.Instance.Play(sound));
}
