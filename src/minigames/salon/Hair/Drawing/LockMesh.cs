using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>The triangles of one coat of a lock, kept from the making to the drawing, and their lists from frame to frame.</summary>
public sealed class LockMesh
{
    /// <summary>Where each vertex goes, for the core that is making a mesh.</summary>
    [ThreadStatic]
    static List<int>? movedHere;

    public List<Vector2> Vertices { get; } = [];
    public List<Color> Colours { get; } = [];
    public List<float> Solidity { get; } = [];
    public List<ushort> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Colours.Clear();
        Solidity.Clear();
        Indices.Clear();
    }

    /// <summary>Drops the vertices that no triangle uses, since each one drawn is placed and coloured on the game thread.</summary>
    public void LeaveOutUnused()
    {
        var indices = CollectionsMarshal.AsSpan(Indices);
        var moved = movedHere ??= [];
        CollectionsMarshal.SetCount(moved, Vertices.Count);
        var to = CollectionsMarshal.AsSpan(moved);
        to.Fill(-1);
        foreach (ushort corner in indices)
            to[corner] = 0;
        // In their own order, so that each moves down or stays.
        int kept = 0;
        for (int i = 0; i < to.Length; i++)
        {
            if (to[i] < 0)
                continue;
            (Vertices[kept], Colours[kept], Solidity[kept], to[i]) = (Vertices[i], Colours[i], Solidity[i], kept);
            kept++;
        }
        Vertices.RemoveRange(kept, Vertices.Count - kept);
        Colours.RemoveRange(kept, Colours.Count - kept);
        Solidity.RemoveRange(kept, Solidity.Count - kept);
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)to[indices[i]];
    }

    public void Draw(Painter painter, in Matrix3x2 world) => painter.DrawSmoothTriangles(
        CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), CollectionsMarshal.AsSpan(Colours),
        CollectionsMarshal.AsSpan(Solidity), world);
}
