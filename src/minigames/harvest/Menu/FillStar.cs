namespace quib.wimsel.harvest;

/// <summary>One star of a meter: empty, filling up in blue, or full and golden.</summary>
public sealed class FillStar : Component
{
    public enum AnimationType { None, Bounce, Jump }

    public const string BounceFlow = "AnimateBounce", JumpFlow = "AnimateJump";

    public required UiImage goldStar, blueStar;

    public bool IsFull => goldStar.FillAmount == 1;

    /// <summary>Plays the animation if this is what makes the star full.</summary>
    public void SetProgress(float progress, AnimationType animationType)
    {
        bool wasFull = IsFull;
        (blueStar.FillAmount, goldStar.FillAmount) = (progress, progress >= 1 ? 1 : 0);
        if (IsFull && !wasFull)
            AnimateSequence(animationType);
    }

    public void AnimateSequence(AnimationType animationType)
    {
        if (Owner.IsActive && animationType != AnimationType.None)
            Run(Owner.Get<FlowController>().PlayFlowAndWait(animationType == AnimationType.Jump ? JumpFlow : BounceFlow));
    }
}
