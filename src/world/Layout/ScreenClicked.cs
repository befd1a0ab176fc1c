namespace quib.wimsel;

/// <summary>Reports the end of a tap that is on no piece of UI, or on one of the given layers.</summary>
public sealed class ScreenClicked : Component
{
    public enum ACTION { LoadGame }

    public ACTION action;
    public Layers layerMask;

    public static event Action<ScreenClicked>? onAction;

    protected override void OnUpdate()
    {
        if (Input.MouseReleased && (EventSystem.UiAt(Input.MousePosition) is not { } hit || layerMask.Overlaps(hit.Object.Layer)))
            onAction.Announce(this);
    }
}
