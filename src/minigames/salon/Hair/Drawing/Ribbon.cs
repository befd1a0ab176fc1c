namespace quib.wimsel.morvs.salon;

/// <summary>
/// A band of changing width with round ends, made of triangles whose rim fades over a pixel.
/// Its layers are gathered on a <see cref="LockMesh"/> from <see cref="Begin"/> on, to be drawn in one go.
/// </summary>
public sealed class Ribbon
{
    const int CapRows = 4, SwirlRows = 14;

    readonly List<(Vector2 Centre, float Radius, Color Colour)> spine = [];
    List<Vector2> vertices = [];
    List<Color> colours = [];
    List<float> solidity = [];
    List<ushort> indices = [];
    float feather;

    /// <summary>Gives the colour to draw with, from the band's own a share of the way along it.</summary>
    public delegate Color Shade(Color own, float along);

    int Last => spine.Count - 1;

    public void Clear() => spine.Clear();

    public void Add(Vector2 centre, float radius, Color colour) => spine.Add((centre, radius, colour));

    /// <summary>How wide the soft rim is, in units of a space with so many screen pixels to a unit.</summary>
    public static float FeatherFor(float pixelsPerUnit) => 0.6f / pixelsPerUnit;

    /// <summary>Empties the mesh and gathers on it, for a space with so many screen pixels to a unit.</summary>
    public void Begin(LockMesh mesh, float pixelsPerUnit)
    {
        feather = FeatherFor(pixelsPerUnit);
        mesh.Clear();
        (vertices, colours, solidity, indices) = (mesh.Vertices, mesh.Colours, mesh.Solidity, mesh.Indices);
    }

    /// <summary>The whole band, with a line of another shade and of the given width just inside its edge.</summary>
    public void Fill(Shade shade, Shade? lineShade = null, float lineWidth = 0)
    {
        if (lineShade is not null)
            Rim(lineShade, outside: 0, inside: lineWidth + feather);
        for (int row = -CapRows; row <= Last + CapRows; row++)
        {
            var (i, left, right) = EdgesAt(row);
            AddRow(spine[i].Centre, left, right, spine[i].Radius - lineWidth, ColourAt(i, shade), joined: row > -CapRows);
        }
    }

    /// <summary>
    /// A line round the outside of the band. It reaches in only as far as the band's soft edge, since the band will cover the rest,
    /// and on a software driver every pixel that is drawn over is paid for.
    /// </summary>
    public void Outline(Shade shade, float width) => Rim(shade, outside: width, inside: 2 * feather);

    /// <summary>A slim streak, pointed at both ends, along a stretch of the band and a share of the way to its left edge.</summary>
    public void Streak(Shade shade, float from, float to, float aside, float width)
    {
        int start = (int)(from * Last), end = (int)(to * Last);
        for (int i = start; i <= end && end > start; i++)
        {
            var side = DirectionAt(i).Perpendicular();
            float radius = width * spine[i].Radius * float.SinPi((float)(i - start) / (end - start));
            AddRow(spine[i].Centre + side * spine[i].Radius * aside, side, -side, radius, ColourAt(i, shade), joined: i > start);
        }
    }

    /// <summary>A spiral line inside the band's far end.</summary>
    public void Swirl(Shade shade, float width)
    {
        float heading = DirectionAt(Last).Angle();
        for (int row = 0; row <= SwirlRows; row++)
        {
            float t = (float)row / SwirlRows, distance = spine[Last].Radius * float.Lerp(0.9f, 0.14f, MathF.Sqrt(t));
            var outwards = Maths.Direction(heading + 110 + 400 * t);
            AddRow(spine[Last].Centre + outwards * distance, outwards, -outwards, width, ColourAt(Last, shade), joined: row > 0);
        }
    }

    /// <summary>The edges lean the way that the band narrows, and beyond the ends they swing on round to meet.</summary>
    (int Index, Vector2 Left, Vector2 Right) EdgesAt(int row)
    {
        int i = Math.Clamp(row, 0, Last);
        float lean = float.Lerp(LeanAt(i), 90 * Math.Sign(row - i), (float)Math.Abs(row - i) / CapRows);
        var (ahead, turn) = (DirectionAt(i), Maths.Direction(lean));
        Vector2 side = ahead.Perpendicular() * turn.X, forward = ahead * turn.Y;
        return (i, forward + side, forward - side);
    }

    /// <summary>A strip along each edge, reaching so far out of the band and so far into it.</summary>
    void Rim(Shade shade, float outside, float inside)
    {
        for (int row = -CapRows; row <= Last + CapRows; row++)
        {
            var (i, left, right) = EdgesAt(row);
            var (centre, colour, v) = (spine[i].Centre, ColourAt(i, shade), vertices.Count);
            float outer = spine[i].Radius + outside + feather, inner = Math.Max(spine[i].Radius - inside, 0);
            AddVertex(centre + left * outer, colour, 0);
            AddVertex(centre + left * inner, colour, outer - inner);
            AddVertex(centre + right * outer, colour, 0);
            AddVertex(centre + right * inner, colour, outer - inner);
            if (row == -CapRows)
                continue;
            Join(v - 4, v - 3, v, v + 1);
            Join(v - 2, v - 1, v + 2, v + 3);
        }
    }

    /// <summary>A row across the band: its left edge, its middle and its right edge.</summary>
    void AddRow(Vector2 centre, Vector2 left, Vector2 right, float radius, Color colour, bool joined)
    {
        int v = vertices.Count;
        float outer = Math.Max(radius + feather, 0);
        AddVertex(centre + left * outer, colour, 0);
        AddVertex(centre, colour, Math.Max(outer, 2 * feather));
        AddVertex(centre + right * outer, colour, 0);
        if (!joined)
            return;
        Join(v - 3, v - 2, v, v + 1);
        Join(v - 1, v - 2, v + 2, v + 1);
    }

    void AddVertex(Vector2 point, Color colour, float fromEdge)
    {
        vertices.Add(point);
        colours.Add(colour);
        solidity.Add(fromEdge / (2 * feather));
    }

    /// <summary>Fills in between two rows. Round an end they share their inner point, and one triangle will do.</summary>
    void Join(int lastOuter, int lastInner, int outer, int inner)
    {
        indices.AddRange((ushort)lastOuter, (ushort)outer, (ushort)lastInner);
        if (vertices[lastInner] != vertices[inner])
            indices.AddRange((ushort)lastInner, (ushort)outer, (ushort)inner);
    }

    Color ColourAt(int i, Shade shade) => shade(spine[i].Colour, (float)i / Last);

    float LeanAt(int i)
    {
        var (before, after) = (spine[Math.Max(i - 1, 0)], spine[Math.Min(i + 1, Last)]);
        float narrowing = (before.Radius - after.Radius) / Math.Max(Vector2.Distance(before.Centre, after.Centre), 0.001f);
        return float.RadiansToDegrees(MathF.Asin(Math.Clamp(narrowing, -0.9f, 0.9f)));
    }

    Vector2 DirectionAt(int i) => (spine[Math.Min(i + 1, Last)].Centre - spine[Math.Max(i - 1, 0)].Centre).Normalised();
}
