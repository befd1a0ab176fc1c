using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace quib.engine;

// A solid collider's fixtures in the solver: on its body's twin, or on a static stand of its own.
public abstract partial class Collider
{
    const float RebuildTolerance = 0.002f;

    List<Solver.Fixture>? fixtures;
    Solver.Body? stand, host;
    Matrix3x2 builtFor;
    bool reshaped, awaitingSolver;

    /// <summary>The solver's shapes for an outline given in the space of the body that will carry them.</summary>
    private protected abstract IEnumerable<Shape> MakeShapes(Vector2[] points, float radius);

    internal void SyncSolver()
    {
        awaitingSolver = false;
        if (IsTrigger)
        {
            LeaveSolver();
            return;
        }
        if (!IsLive)
        {
            Park();
            return;
        }

        var carrier = body?.Transform ?? Transform;
        var (position, rotation) = (carrier.Position, carrier.Rotation);
        var toCarrier = Matrix3x2.CreateTranslation(-position) * Maths.Placement(Vector2.Zero, -rotation, Vector2.One);
        var relative = Transform.World * toCarrier;
        var twin = body?.Solid ?? (stand ??= Physics.Space.World.CreateBody(position.ToSolver(), float.DegreesToRadians(rotation)));
        if (twin == stand)
            stand.Enabled = true;
        if (reshaped || twin != host || Differ(relative, builtFor))
            Rebuild(twin, toCarrier, relative);
        if (twin == stand)
            stand.Teleport(position, rotation);
    }

    internal void RemoveFixtures()
    {
        if (host is null)
            return;
        host.WakeNeighbours();
        foreach (var fixture in fixtures!)
            host.Remove(fixture);
        fixtures.Clear();
        host = null;
        body?.ShapesChanged();
    }

    static bool Differ(in Matrix3x2 a, in Matrix3x2 b) =>
        Vector2.Distance(a[0], b[0]) + Vector2.Distance(a[1], b[1]) + Vector2.Distance(a[2], b[2]) > RebuildTolerance;

    void AskForSolver()
    {
        if (awaitingSolver || (IsTrigger && host is null))
            return;
        awaitingSolver = true;
        Physics.Space.Unsynced.Add(this);
    }

    void Rebuild(Solver.Body twin, Matrix3x2 toCarrier, in Matrix3x2 relative)
    {
        RemoveFixtures();
        (host, builtFor, reshaped) = (twin, relative, false);
        fixtures ??= [];
        foreach (var shape in MakeShapes(Array.ConvertAll(worldPoints, point => Vector2.Transform(point, toCarrier)), worldRadius))
        {
            fixtures.Add(new(shape) { Tag = this, Friction = Friction, Restitution = Bounciness });
            twin.Add(fixtures[^1]);
        }
        body?.ShapesChanged();
    }

    /// <summary>
    /// Switches scenery's stand off with its fixtures still on it, so that scenery which comes and goes, such as a stretch
    /// of course near the edge of the screen, is not made again each time it returns.
    /// </summary>
    void Park()
    {
        if (host is null || host != stand)
        {
            LeaveSolver();
            return;
        }
        if (stand.Enabled)
        {
            stand.WakeNeighbours();
            stand.Enabled = false;
        }
    }

    void LeaveSolver()
    {
        RemoveFixtures();
        if (stand is not null)
            Physics.Space.World.Remove(stand);
        stand = null;
    }
}
