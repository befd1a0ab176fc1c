using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>A band of changing width with round ends, drawn as triangles whose rim fades over one pixel.</summary>
public sealed class Ribbon
{
    const int CapRows = 4;

    static readonly List<Vector2> vertices = [];
    static readonly List<Color> colours = [];
    static readonly List<ushort> indices = [];

    readonly List<(Vector2 Centre, float Radius, Color Colour)> spine = [];

    /// <summary>Gives the colour to draw with, from the band's own a share of the way along it.</summary>
    public delegate Color Shade(Color own, float along);

    public void Clear() => spine.Clear();

    public void Add(Vector2 centre, float radius, Color colour) => spine.Add((centre, radius, colour));

    /// <summary>Draws the whole band, wider or narrower all round by <paramref name="grow"/>.</summary>
    public void Draw(Painter painter, in Matrix3x2 world, Shade shade, float grow = 0)
    {
        float feather = 0.6f / painter.PixelsPerUnit(world);
        int last = spine.Count - 1;
        for (int row = -CapRows; row <= last + CapRows; row++)
        {
            // The edges lean the way that the band narrows, and beyond the ends they swing on round to meet.
            int i = Math.Clamp(row, 0, last);
            float lean = float.Lerp(LeanAt(i), 90 * Math.Sign(row - i), (float)Math.Abs(row - i) / CapRows);
            var (ahead, turn) = (DirectionAt(i), Maths.Direction(lean));
            Vector2 side = ahead.Perpendicular() * turn.X, forward = ahead * turn.Y;
            AddRow(spine[i].Centre, forward + side, forward - side, spine[i].Radius + grow, feather, shade(spine[i].Colour, (float)i / last));
        }
        Flush(painter, world);
    }

    /// <summary>Draws a slim streak, pointed at both ends, along a stretch of the band and a share of the way to its left edge.</summary>
    public void DrawStreak(Painter painter, in Matrix3x2 world, Shade shade, float from, float to, float aside, float width)
    {
        float feather = 0.6f / painter.PixelsPerUnit(world);
        int last = spine.Count - 1, start = (int)(from * last), end = (int)(to * last);
        for (int i = start; i <= end && end > start; i++)
        {
            var side = DirectionAt(i).Perpendicular();
            float radius = width * spine[i].Radius * float.SinPi((float)(i - start) / (end - start));
            AddRow(spine[i].Centre + side * spine[i].Radius * aside, side, -side, radius, feather, shade(spine[i].Colour, (float)i / last));
        }
        Flush(painter, world);
    }

    /// <summary>Draws a spiral line inside the band's far end.</summary>
    public void DrawSwirl(Painter painter, in Matrix3x2 world, Shade shade, float width)
    {
        const int rows = 14;
        float feather = 0.6f / painter.PixelsPerUnit(world), heading = DirectionAt(spine.Count - 1).Angle();
        var (centre, radius, colour) = spine[^1];
        for (int row = 0; row <= rows; row++)
        {
            float t = (float)row / rows;
            var outwards = Maths.Direction(heading + 110 + 400 * t);
            AddRow(centre + outwards * radius * float.Lerp(0.9f, 0.14f, MathF.Sqrt(t)), outwards, -outwards, width, feather, shade(colour, 1));
        }
        Flush(painter, world);
    }

    static void AddRow(Vector2 centre, Vector2 left, Vector2 right, float radius, float feather, Color colour)
    {
        int first = vertices.Count;
        float inner = Math.Max(radius - feather, 0), outer = radius + feather;
        vertices.AddRange([centre + left * outer, centre + left * inner, centre + right * inner, centre + right * outer]);
        colours.AddRange([colour.WithAlpha(0), colour, colour, colour.WithAlpha(0)]);
        for (int v = first; first > 0 && v < first + 3; v++)
            indices.AddRange([(ushort)(v - 4), (ushort)(v - 3), (ushort)v, (ushort)(v - 3), (ushort)(v + 1), (ushort)v]);
    }

    static void Flush(Painter painter, in Matrix3x2 world)
    {
        painter.DrawTriangles(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), CollectionsMarshal.AsSpan(colours), world);
        vertices.Clear();
        colours.Clear();
        indices.Clear();
    }

    float LeanAt(int i)
    {
        var (before, after) = (spine[Math.Max(i - 1, 0)], spine[Math.Min(i + 1, spine.Count - 1)]);
        float narrowing = (before.Radius - after.Radius) / Math.Max(Vector2.Distance(before.Centre, after.Centre), 0.001f);
        return float.RadiansToDegrees(MathF.Asin(Math.Clamp(narrowing, -0.9f, 0.9f)));
    }

    Vector2 DirectionAt(int i) => (spine[Math.Min(i + 1, spine.Count - 1)].Centre - spine[Math.Max(i - 1, 0)].Centre).Normalised();
}
