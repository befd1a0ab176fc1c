namespace quib.wimsel;

/// <summary>
/// Lowers its object on a wide window, whose view of the world has no height to spare above the zones, and leaves it where it was
/// put at 4:3, where the view reaches higher and something below may need the room.
/// </summary>
public sealed class LowerOnWideWindows : Component
{
    /// <summary>How far it goes down at 16:9 and wider, in world units. Between 4:3 and 16:9 it goes part of the way.</summary>
    public float drop;

    Vector2 home;

    protected override void OnCreate()
    {
        home = Transform.LocalPosition;
        Place();
        Screen.Resized += Place;
    }

    protected override void OnDestroy() => Screen.Resized -= Place;

    void Place() => Transform.LocalPosition = home - new Vector2(0, drop * Maths.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));
}
