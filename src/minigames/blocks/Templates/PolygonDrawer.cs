namespace quib.wimsel.tresks.blocks;

/// <summary>Fills a simple polygon by cutting its ears off one after another, and gives the triangles to the mesh on its object.</summary>
public sealed class PolygonDrawer : Component
{
    /// <summary>The corners, clockwise. Drawing uses them up.</summary>
    public readonly List<Vector2> RawPoints = [];

    public void ReDraw()
    {
        var mesh = Owner.Get<Mesh>();
        (mesh.Vertices, mesh.Triangles) = ([.. RawPoints], [.. Triangulate()]);
        RawPoints.Clear();
    }

    protected override void OnStart()
    {
        if (RawPoints.Count > 0)
            ReDraw();
    }

    /// <summary>Positive where a clockwise outline turns outwards at the middle point.</summary>
    static float Bulge(Vector2 before, Vector2 corner, Vector2 after) => Vector2.Cross(before - corner, after - corner);

    List<ushort> Triangulate()
    {
        List<ushort> ring = [.. Enumerable.Range(0, RawPoints.Count).Select(i => (ushort)i)], triangles = [];
        while (ring.Count >= 3)
        {
            int ear = Enumerable.Range(0, ring.Count).FirstOrDefault(i => isCleanEar(ring, Around(ring, i)));
            triangles.AddRange(Around(ring, ear));
            ring.RemoveAt(ear);
        }
        return triangles;
    }

    static ushort[] Around(List<ushort> ring, int i) => [ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]];

    bool isCleanEar(List<ushort> ring, ushort[] ear)
    {
        var (a, b, c) = (RawPoints[ear[0]], RawPoints[ear[1]], RawPoints[ear[2]]);
        return Bulge(a, b, c) > 0 && !ring.Except(ear).Select(i => RawPoints[i])
            .Any(point => Bulge(a, b, point) >= 0 && Bulge(b, c, point) >= 0 && Bulge(c, a, point) >= 0);
    }
}
