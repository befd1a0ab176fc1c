namespace quib.wimsel;

/// <summary>Shrinks its object on a window wider than 16:9, for a layout that is scaled to the window's width.</summary>
public sealed class TreskScaler : Component
{
    protected override void OnLateUpdate() => Transform.LocalScale = new(Maths.Clamp01(16f / 9 / Screen.Aspect));
}
