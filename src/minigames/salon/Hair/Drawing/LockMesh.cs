using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>The triangles of one coat of a lock, kept from the making to the drawing, and their lists from frame to frame.</summary>
public sealed class LockMesh
{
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

    public void Draw(Painter painter, in Matrix3x2 world) => painter.DrawSmoothTriangles(
        CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), CollectionsMarshal.AsSpan(Colours),
        CollectionsMarshal.AsSpan(Solidity), world);
}
