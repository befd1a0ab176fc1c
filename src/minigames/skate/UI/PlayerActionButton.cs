namespace quib.wimsel.dravo.skate;

/// <summary>The one button of the game, as large as the window. It reports a finger that lifts, and one that stays down.</summary>
public sealed class PlayerActionButton : Component, IPointerDownHandler, IPointerUpHandler
{
    // Small children tap slowly, and a tap must not be taken for a hold.
    const float HoldDelay = 0.35f, HoldInterval = 0.6f;

    float untilHeld = float.PositiveInfinity;

    public void SetInteractable(bool set) => Owner.Get<UiImage>().Enabled = set;

    public void OnPointerDown(PointerEvent eventData) => untilHeld = HoldDelay;

    public void OnPointerUp(PointerEvent eventData)
    {
        untilHeld = float.PositiveInfinity;
        UIManager.ActionButtonUp();
    }

    protected override void OnUpdate()
    {
        if ((untilHeld -= Clock.Delta) > 0)
            return;
        untilHeld = HoldInterval;
        UIManager.ActionButtonHeld();
    }
}
