using Solver = nkast.Aether.Physics2D.Dynamics;

namespace quib.engine;

/// <summary>The physics of one run. The solver gets the solid colliders; triggers and queries are answered from our own index.</summary>
sealed class Space
{
    /// <summary>In units a second. A step at this speed is thinner than anything that a body could pass through.</summary>
    const float HarmlessSpeed = 2;

    // Ten times the solver's usual passes: with fewer, a tall stack sways for many seconds before it rests.
    Solver.SolverIterations iterations = new()
    {
        VelocityIterations = 80, PositionIterations = 8, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true,
    };

    int lastId;

    public Space() => World.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).CanMeet((Collider)b.Tag);

    /// <summary>Has no gravity of its own: each body applies its share.</summary>
    public Solver.World World { get; } = new(Vector2.Zero.ToSolver());

    public ColliderIndex Index { get; } = new();

    public Pairs Pairs { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Hinge> Hinges { get; } = [];

    /// <summary>Solid colliders that have changed since the solver last heard of them.</summary>
    public List<Collider> Unsynced { get; } = [];

    public int NextId() => ++lastId;

    public void ShowBodies(float fraction)
    {
        foreach (var body in Bodies)
            body.Show(fraction);
    }

    public void Step()
    {
        Index.CatchUp();
        foreach (var collider in Unsynced)
            collider.SyncSolver();
        Unsynced.Clear();

        if (Bodies.Count > 0)
        {
            Solve();
            NoteContacts();
            NoteOverlaps();
        }
        Pairs.Deliver();
    }

    void Solve()
    {
        // All jumps come first, since a sleeper that one of them wakes must still get its weight.
        foreach (var body in Bodies)
            body.Prepare();
        foreach (var hinge in Hinges)
            hinge.Connect();
        foreach (var body in Bodies)
            body.Launch();

        // Sweeping keeps a fast body from passing through the ground, but the solver then allocates for all that lies on it, too.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = MayTunnel();
        World.Step(Clock.PhysicsDelta, ref iterations);
        foreach (var body in Bodies)
            body.Land();
        ShowBodies(1);
        Index.CatchUp();
    }

    /// <summary>Whether this step may take a body deep into something that does not give way.</summary>
    bool MayTunnel()
    {
        foreach (var body in Bodies)
        {
            if (body is not { Kind: not BodyKind.Static, Simulated: true, Solid.Awake: true })
                continue;
            foreach (var own in body.Colliders)
            {
                float speed = body.Approach.Length() + MathF.Abs(body.Solid.AngularVelocity) * own.Bounds.Size.Length() / 2;
                if (own.IsTrigger || speed < HarmlessSpeed)
                    continue;
                var reach = own.Bounds.Grown(2 * speed * Clock.PhysicsDelta);
                foreach (var other in Index.Near(reach, own.Meets))
                    if (!other.IsTrigger && (other.Body?.Kind == BodyKind.Dynamic) != (body.Kind == BodyKind.Dynamic)
                        && reach.Overlaps(other.Bounds))
                        return true;
            }
        }
        return false;
    }

    void NoteContacts()
    {
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            Pairs.NoteContact((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].ToGame(), normal.ToGame());
        }
    }

    void NoteOverlaps()
    {
        foreach (var body in Bodies)
        {
            if (body.Kind == BodyKind.Static || !body.Simulated)
                continue;
            foreach (var own in body.Colliders)
            {
                foreach (var other in Index.Near(own.Bounds, own.Meets))
                {
                    bool mayOverlap = (own.IsTrigger || other.IsTrigger) && other.Body != body && other.Body is not { Simulated: false };
                    if (mayOverlap && own.CanMeet(other) && own.Bounds.Overlaps(other.Bounds) && own.Figure.Overlaps(other.Figure))
                        Pairs.NoteOverlap(own, other);
                }
            }
        }
    }
}
