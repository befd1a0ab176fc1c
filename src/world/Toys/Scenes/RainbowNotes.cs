/*
 * Builds eight notes under one PropMusicalNotes. A press reaches the note's ButtonNote, which
 * plays the ring clip through the FlowElement and reports to the prop, and the prop sounds the
 * note and rewards the full scale.
 */
namespace quib.wimsel;

/// <summary>The eight notes of a major scale, over the playground's rainbow from low to high.</summary>
static class RainbowNotes
{
    const int Count = 8;

    public static SceneObject Build() => new("notes")
    {
        // The stems of the highest notes would reach past the top of a wide window.
        new LowerOnWideWindows { drop = 0.3f },
        new PropMusicalNotes { scalePreFix = "s_sfx_note_", scaleCount = Count, playByIndex = true, rewardPlayer = new() { count = 1 } },
        Enumerable.Range(1, Count).Select(Note),
    };

    static SceneObject Note(int index)
    {
        var ring = new Clip("ring", 0.7f)
            .Stretch("face", (0, 1.35, 0.7), (0.7, 1, 1, Ease.OutElastic))
            .Rotate("face", 0, 14, -10, 5, 0)
            .Call(0, note => note.Get<ParticleEmitter>().Play());
        // Looped from 3 - 0.3 * index, so from 2.7 for the first note to 0.6 for the last, which
        // keeps them from bobbing in step.
        var bob = new Clip("bob", 2.4f).MoveY(0, 0.12, 0).Rotate(-3, 3, -3);
        // The angles run from 166 degrees for note 1 to 14 for note 8, in steps of 152 / 7, about
        // 21.7. They lie evenly about 90, and the vector flattens the circle into an ellipse.
        return new($"note_{index}", at: Maths.Direction(166 - (index - 1) * 152f / (Count - 1)) * new Vector2(3.85f, 3.4f))
        {
            new ButtonNote { index = index },
            new FlowElement { AnimationIn = [ring] },
            new CircleCollider(0.65f) { IsTrigger = true },
            new ParticleEmitter($"toys/note_{index}", Depth.Props - 4)
            {
                PlayOnEnable = false, Local = true, Burst = 4, Spread = 160, Speed = (2, 3.2f), Drag = 1.5f, Size = (0.25f, 0.4f),
                Spin = (-60, 60),
            },
            new SceneObject("face")
            {
                Art.Sprite($"toys/note_{index}", Depth.Props - 3, scale: 0.9f).With(ClipPlayer.Looping(bob, index * -0.3f + 3)),
            },
        };
    }
}
