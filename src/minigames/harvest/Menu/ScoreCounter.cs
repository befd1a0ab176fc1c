/*
 * Writes a number into the text it was given and, for a value above zero with an animation chosen,
 * starts a coroutine that cheers the stars below its owner in turn, animationPadding seconds
 * apart.
 */
namespace quib.wimsel.harvest;

/// <summary>A number, with stars around it that can cheer one after another.</summary>
public sealed class ScoreCounter(UiText textField) : Component
{
    public float animationPadding = 0.1f;

    public void Evaluate(int value, FillStar.AnimationType animationType)
    {
        textField.SetNumber(value);
        if (animationType != FillStar.AnimationType.None && value > 0)
            Run(AnimateSequence(animationType));
    }

    Steps AnimateSequence(FillStar.AnimationType animationType)
    {
        foreach (var star in Owner.FindAllBelow<FillStar>())
        {
            star.AnimateSequence(animationType);
            yield return Wait.Seconds(animationPadding);
        }
    }
}
