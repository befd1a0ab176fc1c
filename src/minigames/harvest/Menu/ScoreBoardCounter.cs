namespace quib.wimsel.harvest;

/// <summary>Comes in with a picture of what is being counted, counts up to a number, and goes again.</summary>
public sealed class ScoreBoardCounter : Component
{
    public enum IconType { Star, Wheat }

    public const string CountdownComplete = "CountdownComplete";

    public required SceneObject iconWheat, iconStar;
    public required UiText scoreText;

    /// <summary>Seconds for the count, and for each of the rests after it.</summary>
    public float duration = 1;

    bool _running;

    public delegate void OnCountDownCompleteDelegete(int value);

    public event OnCountDownCompleteDelegete? OnCountDownComplete;

    FlowController Flows => Owner.Get<FlowController>();

    public void SetIconType(IconType iconType)
    {
        iconStar.SetActive(iconType == IconType.Star);
        iconWheat.SetActive(iconType == IconType.Wheat);
    }

    public Steps EvaluateAndWait(int value)
    {
        _running = true;
        scoreText.SetNumber(0, "000");
        yield return Wait.For(Flows.PlayFlowAndWait(Flow.In));
        for (int i = 0; value > 0 && i <= value; i++)
        {
            scoreText.SetNumber(i, "000");

            // A long count ticks in every frame, and would take all the voices.
            SoundManager.Instance.Play("s_sfx_generic_sparkle", weight: 4);
            yield return Wait.Seconds(duration / value);
        }
        yield return Wait.Seconds(duration);
        yield return Wait.For(Flows.PlayFlowAndWait(CountdownComplete));
        yield return Wait.Seconds(duration);
        OnCountDownComplete.AnnounceWith(value, static (listener, counted) => listener(counted));
        yield return Wait.For(Flows.PlayFlowAndWait(Flow.Out));
        _running = false;
    }

    // The question whether to leave may hide it in the middle of a count.
    protected override void OnEnable()
    {
        if (!_running)
            Flows.CueFlow(Flow.In);
    }
}
