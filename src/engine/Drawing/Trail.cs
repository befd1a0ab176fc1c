namespace quib.engine;

/// <summary>A line that its object leaves behind as it moves. The first point is the newest.</summary>
public sealed class Trail : Line
{
    readonly List<float> times = [];

    public Trail() => InWorld = true;

    /// <summary>Seconds until a point is gone.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the object moves before another point is laid.</summary>
    public float Spacing { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        while (times.Count > 0 && Clock.Time - times[^1] > Lifetime)
        {
            times.RemoveAt(times.Count - 1);
            Points.RemoveAt(Points.Count - 1);
        }
        if (!Emitting)
            return;

        // The head follows the object until it is far enough from the point before to stay.
        if (Points.Count < 2 || Vector2.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, default);
            times.Insert(0, default);
        }
        (Points[0], times[0]) = (Transform.Position, Clock.Time);
    }
}
