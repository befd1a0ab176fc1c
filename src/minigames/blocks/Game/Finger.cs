namespace quib.wimsel.tresks.blocks;

/// <summary>The one pointer that the game follows: the oldest touch, or without any the mouse.</summary>
static class Finger
{
    public static Vector2 Position => Input.Touches is [var first, ..] ? first.Position : Input.MousePosition;

    public static bool WasLifted => Input.Touches is [{ Phase: TouchPhase.Ended }, ..];
}
