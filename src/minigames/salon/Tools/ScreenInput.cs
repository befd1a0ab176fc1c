namespace quib.framework;

/// <summary>The first finger, for whatever listens to the whole screen but must leave the buttons their presses.</summary>
public static class ScreenInput
{
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Input.MousePosition) ?? default;

    /// <summary>Whether a press begins in this frame, on nothing but UI of these layers.</summary>
    public static bool Down(Layers layerMask) =>
        Input.MousePressed && new Rect(Vector2.Zero, Screen.Size).Contains(Input.MousePosition) && EvaluateInput(layerMask);

    public static bool EvaluateInput(Layers layerMask) => EventSystem.UiAt(Input.MousePosition)?.Layer.Overlaps(layerMask) ?? true;
}
