namespace quib.engine;

/// <summary>
/// A shape in its object's own space that bodies bump into and that queries and pointers find. It belongs to the nearest
/// <see cref="Body"/> on or above its object; without one it is scenery, which may still be moved by its transform.
/// </summary>
public abstract partial class Collider : Component
{
    Vector2[] worldPoints = [];
    float worldRadius;
    Rect bounds;
    Body? body;
    Action? onMoved;
    bool stale = true;

    /// <summary>A trigger only notices overlaps and never enters the solver. Use one for whatever is only there to be touched.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Two colliders rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a bounce gives back; the greater of the two counts.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The layers that it bumps into and overlaps with. Both sides must agree.</summary>
    public Layers Meets { get; init; } = Layers.All;

    public Body? Body => Fresh().body;

    /// <summary>The upright rectangle around it, in the world.</summary>
    public Rect Bounds => Fresh().bounds;

    internal int Id { get; private set; }

    internal int Proxy { get; set; } = -1;

    internal int PairCount { get; set; }

    /// <summary>Only good once the index has been brought up to date.</summary>
    internal Figure Figure => new(worldPoints, worldRadius, IsClosed);

    /// <summary>The corners, or a circle's centre, before the offset.</summary>
    private protected abstract ReadOnlySpan<Vector2> Outline { get; }

    private protected virtual float OutlineRadius => 0;

    private protected virtual bool IsClosed => true;

    public bool Contains(Vector2 point) => Fresh().Figure.Contains(point);

    protected override void OnEnable()
    {
        Id = Physics.Space.NextId();
        Transform.Moved += onMoved ??= Invalidate;
        stale = false;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Physics.Space.Index.Remove(this);
        Park();
        Physics.Space.Pairs.EndAll(this);
        if (!IsLive)
            JoinBody(null);
    }

    protected override void OnDestroy() => LeaveSolver();

    internal bool CanMeet(Collider other) => Meets.Overlaps(other.Owner.Layer) && other.Meets.Overlaps(Owner.Layer);

    internal void Invalidate()
    {
        if (IsLive && !stale)
            Physics.Space.Index.Refile(this);
        stale = true;
    }

    private protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        reshaped = true;
        Invalidate();
    }

    /// <summary>Catches up with the transform, the shape and the body above.</summary>
    Collider Fresh()
    {
        if (!stale && IsLive)
            return this;
        stale = false;

        var outline = Outline;
        var world = Matrix3x2.CreateTranslation(Offset) * Transform.World;
        if (worldPoints.Length != outline.Length)
            worldPoints = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            worldPoints[i] = Vector2.Transform(outline[i], world);
        worldRadius = OutlineRadius * MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        bounds = Rect.Enclosing(worldPoints).Grown(worldRadius);

        if (IsLive)
        {
            JoinBody(NearestBody());
            AskForSolver();
        }
        return this;
    }

    Body? NearestBody()
    {
        for (var item = Owner; item is not null; item = item.Parent)
            if (item.Find<Body>() is { IsLive: true } found)
                return found;
        return null;
    }

    void JoinBody(Body? next)
    {
        if (next == body)
            return;
        RemoveFixtures();
        body?.Colliders.Remove(this);
        next?.Colliders.Add(this);
        body = next;
    }
}
