using nkast.Aether.Physics2D.Common;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace quib.engine;

/// <summary>Translates between our terms and the solver's.</summary>
static class SolverBridge
{
    /// <summary>The solver aborts the process on corners that lie closer together than about this.</summary>
    const float ShortestEdge = 0.008f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The points without those that the solver could not tell from the one before.</summary>
    public static Vertices Distinct(IEnumerable<Vector2> points)
    {
        Vertices kept = [];
        foreach (var point in points)
            if (kept.Count == 0 || Vector2.Distance(kept[^1].ToGame(), point) > ShortestEdge)
                kept.Add(point.ToSolver());
        return kept;
    }

    /// <summary>The solver lets sleepers lie when a body jumps, even if they lay on it.</summary>
    public static void Teleport(this Solver.Body body, Vector2 position, float degrees)
    {
        body.SetTransform(position.ToSolver(), float.DegreesToRadians(degrees));
        body.Awake = true;
        body.WakeNeighbours();
    }

    public static void WakeNeighbours(this Solver.Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
