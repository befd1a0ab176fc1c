namespace quib.wimsel;

/// <summary>Shows how to throw the ball and, to a child who has seen that, how to play the scale.</summary>
public sealed class PlaygroundGuide : Guide
{
    const string Throw = "s_prompt_throw_ball";

    public required Transform ball, overHoop, firstNote;

    Advice BallAdvice => new(Throw, ball.Position, overHoop.Position);

    public void ExplainBall() => Show(() => BallAdvice);

    protected override Advice NextAdvice() => HasGiven(Throw) ? Tap("s_prompt_play_notes", firstNote.Position) : BallAdvice;
}
