/*
 * Builds the score, the pickup points and the combo as objects that each carry a state machine and
 * a display component. States supplies the shared hidden, open, notify and close states, and each
 * display adds its own resting state under IDLE_ANIMATION_NAME. Open and notify both lead to that
 * name, so a display without a resting state would have nowhere to go. The text objects are made
 * first, because the display component writes to the same ones that are shown.
 */
using static quib.wimsel.dravo.skate.UIBase;

namespace quib.wimsel.dravo.skate;

/// <summary>The recipes of the numbers shown during a run.</summary>
static class Displays
{
    /// <summary>
    /// Hides by transparency alone; the scale is left to Open and Close.
    /// </summary>
    static readonly Clip Hidden = new Clip(HIDDEN_ANIMATION_NAME, 1).Alpha((0, 0));
    static readonly Clip Open = new Clip(OPEN_ANIMATION_NAME, 0.35f).Scale((0, 0), (0.35, 1, Ease.OutBack));
    static readonly Clip Close = new Clip(CLOSE_ANIMATION_NAME, 0.2f).Scale((0, 1), (0.2, 0, Ease.InBack));
    /// <summary>
    /// Moves nothing. It gives the score a resting state to loop in, so the pill stays up until
    /// something else changes its state.
    /// </summary>
    static readonly Clip Still = new(IDLE_ANIMATION_NAME, 1);

    public static SceneObject Score()
    {
        var number = new UiText("0", 46);
        var notify = new Clip(NOTIFY_ANIMATION_NAME, 0.22f).Scale(1, 1.1, 1).Rotate("icon", 0, 25, 0);
        var pill = Digits.Tally("score", "skate/pickups/bone", number);
        pill.Child("icon").Transform.LocalRotation = 25;
        return pill.Pin(Anchor.TopLeft, 150, -Buttons.Inset).With(new UiGroup(), States(notify).Loop(Still), new ScoreDisplay(number));
    }

    /// <summary>
    /// The points take themselves away, as their resting state leads on to Close instead of
    /// looping. From a notify that is 0.2 + 0.6 + 0.2 = 1 second in all.
    /// </summary>
    public static SceneObject Pickup()
    {
        var points = new UiText("", 54) { Color = Palette.Sun, Outline = Palette.Plum, Alignment = Anchor.Left };
        // Ends at scale 1, where the resting state takes over without a jump.
        var notify = new Clip(NOTIFY_ANIMATION_NAME, 0.2f).Scale(0.7, 1.2, 1);
        var states = States(notify).State(new(IDLE_ANIMATION_NAME, 0.6f), next: CLOSE_ANIMATION_NAME);
        return new SceneObject("points") { new UiGroup(), points, states, new PickupScoreDisplay(points) }
            .Sized(190, 80).Pivoted(Anchor.Left).Pin(Anchor.TopLeft, 270, -Buttons.Inset + 3);
    }

    /// <summary>
    /// The root has no size, so the burst and both texts are placed around the one pinned point and
    /// scale about it together.
    /// </summary>
    public static SceneObject Combo()
    {
        var times = new UiText("×", 46) { Color = Palette.Cream, Outline = Palette.Plum };
        var number = new UiText("0", 66) { Color = Palette.Cream, Outline = Palette.Plum };
        var notify = new Clip(NOTIFY_ANIMATION_NAME, 0.22f).Scale(0.75, 1.18, 1).Rotate("burst", -30, 0);
        var idle = new Clip(IDLE_ANIMATION_NAME, 0.8f).Scale(1, 1.05, 1).Rotate("burst", 0, 6, 0);
        return new SceneObject("combo")
        {
            new UiGroup(),
            States(notify).Loop(idle),
            new ComboDisplay { ComboText = times, NumberText = number },
            Decor.Image("burst", "skate/ui/combo_burst").Sized(172, 176),
            new SceneObject("number", at: (12, 4)) { number }.Sized(66, 90),
            new SceneObject("times", at: (-34, 2)) { times }.Sized(40, 70),
        }.Sized(0, 0).Pin(Anchor.Top, 0, -100);
    }

    /// <summary>All the states but the resting one. A display starts hidden.</summary>
    static StateMachine States(Clip notify) => new StateMachine()
        .State(Hidden)
        .State(Open, next: IDLE_ANIMATION_NAME)
        .State(notify, next: IDLE_ANIMATION_NAME)
        .State(Close, next: HIDDEN_ANIMATION_NAME);
}
