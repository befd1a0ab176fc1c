/*
 * Builds the trowel as a button whose look is run by a state machine. ButtonPatchTrowel is handed
 * the patch, the drag and the animator, whose inputs are "active", "digging" and "jump". The clips
 * find the children "tool" and "glow" by name, so renaming either means changing the clips as
 * well.
 */
namespace quib.wimsel;

/// <summary>The recipe of the trowel, which rests in a heap of earth and rises out of it, glowing, when there is digging to do.</summary>
static class TrowelScene
{
    /// <summary>
    /// The height out of the earth that the ready, jump and digging clips share, which keeps the
    /// tool from sinking when one gives way to another.
    /// </summary>
    const float Lift = 0.32f;

    static readonly Clip Resting = new Clip("resting", 1).Rotate("tool", -12, -12).Alpha("glow", 0, 0);

    static readonly Clip Ready = new Clip("ready", 1.6f)
        .MoveY("tool", Lift, Lift + 0.12, Lift).Rotate("tool", -6, 6, -6).Alpha("glow", 0.7, 1, 0.7);

    /// <summary>
    /// Starts and ends at Lift and -6 degrees, the pose in which "ready" begins, so the two join
    /// smoothly. In between it rises to 0.32 + 0.7 = 1.02.
    /// </summary>
    static readonly Clip Jump = new Clip("jump", 0.6f)
        .MoveY("tool", (0, Lift), (0.25, Lift + 0.7, Ease.OutQuad), (0.48, Lift - 0.1, Ease.InQuad), (0.6, Lift))
        .Rotate("tool", -6, 14, -12, -6).Alpha("glow", 1, 1);

    static readonly Clip Digging = new Clip("digging", 0.6f)
        .MoveY("tool", Lift + 0.25, Lift, Lift + 0.25).Rotate("tool", 15, 42, 15).Scale("tool", 1.15, 1.15).Alpha("glow", 1, 1);

    public static SceneObject Build(PropPatch patch)
    {
        // Only "ready" leads back to "resting", so a trowel that turns inactive while it jumps or
        // digs passes through "ready" first. The jump starts from "ready" alone, which keeps a
        // buried trowel still.
        var animator = new StateMachine { CrossFade = 0.15f }
            .Loop(Resting).Loop(Ready).State(Jump, next: "ready").Loop(Digging)
            .OnBool("active", true, from: "resting", to: "ready")
            .OnBool("active", false, from: "ready", to: "resting")
            .OnBool("digging", true, from: "ready", to: "digging")
            .OnBool("digging", true, from: "jump", to: "digging")
            .OnBool("digging", false, from: "digging", to: "ready")
            .OnTrigger("jump", to: "jump", from: "ready");
        var face = new SceneObject("face")
        {
            animator,
            new SceneObject("tool")
            {
                new SceneObject("glow", scale: 1.9f) { new Sprite("kit/glow", Depth.Front - 1) { Color = Color.Hex(0xfff2b0) } },
                Art.Sprite(GardenScene.Pictures + "trowel", Depth.Front).TintedAtNight(Art.Lamplight),
            },
        };
        var drag = new Drag();
        return new("btn_trowel")
        {
            new PressFeedback(face, "s_sfx_patch_trowel"),
            new ButtonPatchTrowel { patch = patch, animator = animator, drag = drag },
            drag,
            new BoxCollider(1.6f, 2.7f) { Offset = new(0, 0.15f), IsTrigger = true },
            face,
        };
    }
}
