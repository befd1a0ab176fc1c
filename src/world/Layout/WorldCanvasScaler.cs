namespace quib.wimsel;

/// <summary>Keeps its rectangle 1920 wide and the shape of the window.</summary>
public sealed class WorldCanvasScaler : Component
{
    protected override void OnLateUpdate() => Owner.Rect.SizeDelta = new(1920, 1920 / Screen.Aspect);
}
