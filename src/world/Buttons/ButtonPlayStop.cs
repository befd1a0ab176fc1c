namespace quib.wimsel;

/// <summary>The radio's play and stop button, with a ring that shows how far the track has got.</summary>
public sealed class ButtonPlayStop : assets.ButtonToggle
{
    public UiImage? progress;

    public void UpdateProgress(float value) => progress?.FillAmount = value;

    /// <summary>A press has asked to play (true) or to stop.</summary>
    public event Action<bool>? OnAction;

    public override void OnPointerDown(PointerEvent eventData) => OnDown();

    public override void OnDown()
    {
        base.OnDown();
        OnAction.Announce(value);
    }
}
