using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>
/// A band of changing width with round ends, made of triangles whose rim fades over a pixel.
/// Its layers are gathered between <see cref="Begin"/> and <see cref="End"/>, and drawn in one go.
/// </summary>
public sealed class Ribbon
{
    const int CapRows = 4, SwirlRows = 18;

    static readonly List<Vector2> vertices = [];
    static readonly List<Color> colours = [];
    static readonly List<ushort> indices = [];

    readonly List<(Vector2 Centre, float Radius, Color Colour)> spine = [];
    float feather;

    /// <summary>Gives the colour to draw with, from the band's own a share of the way along it.</summary>
    public delegate Color Shade(Color own, float along);

    int Last => spine.Count - 1;

    public void Clear() => spine.Clear();

    public void Add(Vector2 centre, float radius, Color colour) => spine.Add((centre, radius, colour));

    public void Begin(Painter painter, in Matrix3x2 world)
    {
        feather = 0.6f / painter.PixelsPerUnit(world);
        vertices.Clear();
        colours.Clear();
        indices.Clear();
    }

    /// <summary>The whole band, with a line of another shade and of the given width just inside its edge.</summary>
    public void Fill(Shade shade, Shade? lineShade = null, float lineWidth = 0)
    {
        for (int row = -CapRows; row <= Last + CapRows; row++)
        {
            var (i, left, right) = EdgesAt(row);
            var (centre, radius, _) = spine[i];
            if (lineShade is null)
            {
                AddRow(centre, left, right, radius, ColourAt(i, shade), joined: row > -CapRows);
                continue;
            }
            var line = ColourAt(i, lineShade);
            float inside = radius - lineWidth;
            AddRow(
                centre, left, right,
                [Fading(radius, line), Firm(radius, line), (inside + feather, line), (inside - feather, ColourAt(i, shade))],
                joined: row > -CapRows);
        }
    }

    /// <summary>A line round the outside of the band. The middle is left undrawn, since the band will cover it.</summary>
    public void Outline(Color colour, float width)
    {
        for (int row = -CapRows; row <= Last + CapRows; row++)
        {
            var (i, left, right) = EdgesAt(row);
            var (centre, radius, _) = spine[i];
            AddRow(
                centre, left, right, [Fading(radius + width, colour), Firm(radius + width, colour), (radius - width, colour)],
                joined: row > -CapRows, hollow: true);
        }
    }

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

    public void End(Painter painter, in Matrix3x2 world) => painter.DrawTriangles(
        CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CollectionsMarshal.AsSpan(colours), world);

    /// <summary>The edges lean the way that the band narrows, and beyond the ends they swing on round to meet.</summary>
    (int Index, Vector2 Left, Vector2 Right) EdgesAt(int row)
    {
        int i = Math.Clamp(row, 0, Last);
        float lean = float.Lerp(LeanAt(i), 90 * Math.Sign(row - i), (float)Math.Abs(row - i) / CapRows);
        var (ahead, turn) = (DirectionAt(i), Maths.Direction(lean));
        Vector2 side = ahead.Perpendicular() * turn.X, forward = ahead * turn.Y;
        return (i, forward + side, forward - side);
    }

    (float, Color) Fading(float radius, Color colour) => (radius + feather, colour.WithAlpha(0));

    (float, Color) Firm(float radius, Color colour) => (radius - feather, colour);

    void AddRow(Vector2 centre, Vector2 left, Vector2 right, float radius, Color colour, bool joined) =>
        AddRow(centre, left, right, [Fading(radius, colour), Firm(radius, colour)], joined);

    /// <summary>A row of vertices across the band: the rings from the outside in on the left, and out again on the right.</summary>
    static void AddRow(
        Vector2 centre, Vector2 left, Vector2 right, ReadOnlySpan<(float Radius, Color Colour)> rings, bool joined, bool hollow = false)
    {
        int count = 2 * rings.Length;
        for (int k = 0; k < count; k++)
        {
            var (radius, colour) = rings[Math.Min(k, count - 1 - k)];
            int v = vertices.Count, before = v - count;
            vertices.Add(centre + (k < rings.Length ? left : right) * Math.Max(radius, 0));
            colours.Add(colour);
            if (joined && k > 0 && !(hollow && k == rings.Length))
                indices.AddRange((ushort)(before - 1), (ushort)before, (ushort)(v - 1), (ushort)before, (ushort)v, (ushort)(v - 1));
        }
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
