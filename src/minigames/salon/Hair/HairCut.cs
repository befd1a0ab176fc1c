namespace quib.wimsel.morvs.salon;

/// <summary>A piece that was cut off. It hops, tumbles out of sight and goes back to its pool.</summary>
public sealed class HairCut : Component
{
    const float Hop = 250;

    /// <summary>The share of its width that it keeps; at the full width a short piece would be a lump.</summary>
    const float Loosening = 0.55f;

    readonly PointMass _rigidBody = new();
    ObjectPool? objectPool;
    float spin;

    public float gravityScale = 1;
    public int sortingOrder = 100;

    HairLine Line => field ??= Owner.Get<HairLine>();

    /// <summary>Becomes the last share of a strand's line, just where that is.</summary>
    public void Fall(HairLine strand, float share, ObjectPool pool)
    {
        int first = Math.Clamp(strand.Points.Count - (int)MathF.Round(strand.Points.Count * share), 1, strand.Points.Count - 2);
        var middle = strand.Transform.ToWorld(strand.Points[(first + strand.Points.Count) / 2]);
        Line.Points.Clear();
        for (int i = first; i < strand.Points.Count; i++)
            Line.Points.Add(strand.Transform.ToWorld(strand.Points[i]) - middle);
        (Line.Width, Line.Sweep, Line.Curl, Line.Quirk) = (strand.Width * Loosening, strand.Sweep, strand.Curl, strand.Quirk);
        (Line.Colours, Line.Order) = (strand.Colours.Between(1 - share, 1), sortingOrder);

        (Transform.Position, Transform.Rotation) = (middle, 0);
        (_rigidBody.Position, _rigidBody.Velocity) = (middle, new(Rng.Range(-1.5f, 1.5f), 0));
        _rigidBody.AddForce(Vector2.UnitY * Hop);
        (objectPool, spin) = (pool, Rng.Range(-120f, 120f));
    }

    protected override void OnUpdate()
    {
        _rigidBody.Step(Clock.Delta, Physics.Gravity * gravityScale);
        Transform.Position = _rigidBody.Position;
        Transform.Rotation += spin * Clock.Delta;

        // A piece that hops over the top edge is on its way back.
        if (_rigidBody.Position.Y < 0 && !Owner.Get<HairCoat>().IsVisible)
            objectPool?.RecycleItem(Owner);
    }
}
