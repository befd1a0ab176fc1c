namespace quib.engine;

/// <summary>
/// Moves its object sideways from where it was put, the least that keeps its rectangle within its parent's with a margin at each
/// side: what is pinned for a wide window stays whole, and in reach, on a squarer one. Put it on an object of its own, since it owns
/// that object's place, and let any entrance move a child.
/// </summary>
public sealed class KeepInside(float margin = 0) : Component
{
    Vector2? home;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } parent)
            return;
        home ??= Transform.LocalPosition;
        Transform.LocalPosition = home.Value;

        var (inner, outer) = (Bounds(Owner), Bounds(parent));
        float edge = margin * outer.Size.X / MathF.Max(parent.Rect.Area.Size.X, 1);
        float shift = MathF.Max(0, outer.Min.X + edge - inner.Min.X) + MathF.Min(0, outer.Max.X - edge - inner.Max.X);
        if (shift != 0)
            Transform.Position += new Vector2(shift, 0);
    }

    static Rect Bounds(SceneObject item) => item.Rect.Area.Transformed(item.Transform.World);
}
