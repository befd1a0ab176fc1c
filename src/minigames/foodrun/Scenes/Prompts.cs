/*
 * Builds the two hint signs and the distance marker, all without words. Each sign carries a
 * FlowElement with its entrance clip, and the PromptManager on the root holds the same elements,
 * paired with the prompt they stand for. RunScene takes the manager from the root and uses Marker
 * as a template.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipes of the signs that tell a child who cannot read what to do, and how far they have come before.</summary>
static class Prompts
{
    /// <summary>
    /// Shows and hides itself within one play: nothing until 0.2, full size from 0.6 to 3, and
    /// nothing again at 3.3.
    /// </summary>
    static readonly Clip Dream = new Clip("dream", 3.3f).Scale((0, 0), (0.2, 0), (0.6, 1, Ease.OutBack), (3, 1), (3.3, 0, Ease.InBack));
    static readonly Clip Wobble = new Clip("wobble", 1.2f).Rotate(-9, 9, -9);
    static readonly Clip Drift = new Clip("drift", 2.2f).Rotate(-2, 2, -2);

    /// <summary>
    /// Tracks name the sign's children and keep time with each other. The hand is down at 0.35 and
    /// again at 0.95, and the button sinks just after, at 0.4 and 1. The ring spreads from the
    /// first press only.
    /// </summary>
    static readonly Clip Tap = new Clip("tap", 1.5f)
        .Scale((0, 0), (0.2, 1, Ease.OutBack), (1.3, 1), (1.5, 0, Ease.InBack))
        .Move("hand", (0.1, 0.4, -0.6), (0.35, 0, 0), (0.55, 0, 0), (0.75, 0.3, -0.45), (0.95, 0, 0))
        .Scale("button", (0.3, 1), (0.4, 0.82), (0.6, 1.06), (0.9, 1), (1, 0.82), (1.2, 1))
        .Scale("ring", (0.35, 0.8), (0.85, 2.3, Ease.OutQuad))
        .Alpha("ring", (0.3, 0), (0.36, 1), (0.85, 0))
        .Call(0.2f, _ => SoundManager.Instance.Play("s_voice_jump"));

    public static SceneObject Build()
    {
        var (ready, jump) = (new FlowElement { AnimationIn = [Dream] }, new FlowElement { AnimationIn = [Tap] });
        return new("prompts")
        {
            new PromptManager { prompts = [new(PromptManager.PROMPT.Ready, ready), new(PromptManager.PROMPT.Jump, jump)] },
            new SceneObject("prompt_ready", at: (Set.RunnerX + 2.7f, Set.GroundY + 3.9f), scale: 0.9f)
            {
                ready,
                new Sprite("foodrun/scenery/thought", Set.Prompt),
                Snack(10, -0.75f, 0.1f), Snack(4, 0.25f, 0.45f), Snack(13, 0.95f, -0.15f),
            },
            new SceneObject("prompt_jump", at: (0.4f, 2.6f), scale: 1.2f)
            {
                jump,
                new SceneObject("ring") { new Sprite("foodrun/scenery/halo", Set.Prompt) },
                new SceneObject("button") { new Sprite("kit/buttons/up", Set.Prompt) },
                new SceneObject("hand", at: (0.15f, -0.3f), rotation: 20, scale: 0.8f) { new Sprite("kit/hand", Set.Prompt) },
            },
        };
    }

    /// <summary>A finishing tape that hangs from balloons.</summary>
    public static SceneObject Marker() => new("distance_marker")
    {
        new SceneObject("tape")
        {
            // Picture and clip sit on a child, so the swing does not disturb the marker's own
            // placing, and the rosette swings along.
            new Sprite("foodrun/scenery/marker", Set.Marker),
            ClipPlayer.Looping(Drift),
            new SceneObject("rosette", at: (0, 1.9f), scale: 0.8f) { new Sprite("kit/rosette", Set.Marker) },
        },
    };

    /// <summary>
    /// The place sets the start time, so the snacks wobble out of step; the added 1 keeps it above
    /// zero, as -0.75 gives 0.25.
    /// </summary>
    static SceneObject Snack(int food, float x, float y) =>
        new("snack", at: (x, y), scale: 0.78f) { new Sprite(Food.PictureOf(food), Set.Prompt), ClipPlayer.Looping(Wobble, x + 1) };
}
