namespace quib.wimsel.harvest;

/// <summary>Shows and speaks a level's last seconds.</summary>
public sealed class CountDown : Component
{
    /// <summary>The numbers from 1 upwards.</summary>
    public required Picture[] sprites;

    /// <summary>Seconds from the first number to the last.</summary>
    public int duaration;

    public void StartCountDown(int startValue)
    {
        duaration = Math.Min(sprites.Length, startValue) - 1;
        Run(CountDownAndWait());
    }

    // Until the count begins there is no number to show, least of all the last count's.
    protected override void OnEnable() => Owner.Get<UiImage>().Picture = null;

    Steps CountDownAndWait()
    {
        for (int i = duaration; i >= 0; i--)
        {
            Owner.Get<UiImage>().Picture = sprites[i];
            Run(Owner.Get<FlowElement>().PlayAnimationIn());
            SoundManager.Instance.Play($"s_voice_countdown_{i + 1:00}");
            yield return new WaitForActivitySeconds(1);
        }
    }
}
