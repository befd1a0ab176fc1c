namespace quib.framework;

/// <summary>The first finger, for whatever listens to the whole screen but must leave the buttons their presses.</summary>
public static class ScreenInput
{
    public static Vector2 WorldPosition => Camera.Main?.ScreenToWorld(Input.MousePosition) ?? default;

    /// <summary>Whether a press begins in this frame, on nothing but UI of these layers.</summary>
    public static bool Down(Layers layerMask) =>
        Input.MousePressed && new Rect(Vector2.Zero, Screen.Size).Contains(Input.MousePosition) && EvaluateInput(layerMask);

    /// <summary>
    /// Whether the first finger's press is over: lifted in this frame, wherever it was lifted (off the window's edge too, where
    /// the pointer stops), or no longer down at all. What began with <see cref="Down"/> ends here, and nothing is left running.
    /// </summary>
    public static bool Up() => !Input.MouseHeld;

    public static bool EvaluateInput(Layers layerMask) => EventSystem.UiAt(Input.MousePosition)?.Layer.Overlaps(layerMask) ?? true;
}
