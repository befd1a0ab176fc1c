using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>A band of changing width with round ends, drawn as triangles whose rim fades over one pixel.</summary>
public sealed class Ribbon
{
    const int CapRows = 4;

    static readonly List<Vector2> vertices = [];
    static readonly List<Color> colours = [];
    static readonly List<ushort> indices = [];

    readonly List<(Vector2 Centre, float Radius)> spine = [];

    public void Clear() => spine.Clear();

    public void Add(Vector2 centre, float radius) => spine.Add((centre, radius));

    /// <summary>Draws the whole band, wider or narrower all round by <paramref name="grow"/>.</summary>
    public void Draw(Painter painter, in Matrix3x2 world, in HairColours along, float grow = 0)
    {
        float feather = 0.6f / painter.PixelsPerUnit(world);
        int last = spine.Count - 1;
        for (int row = -CapRows; row <= last + CapRows; row++)
        {
            // Beyond the ends the two edges swing round to meet.
            int i = Math.Clamp(row, 0, last);
            var (ahead, turn) = (DirectionAt(i), Maths.Direction(90f * (row - i) / CapRows));
            Vector2 side = ahead.Perpendicular() * turn.X, forward = ahead * turn.Y;
            AddRow(spine[i].Centre, forward + side, forward - side, spine[i].Radius + grow, feather, along.At((float)i / last));
        }
        Flush(painter, world);
    }

    /// <summary>Draws a slim streak, pointed at both ends, along one side of a stretch of the band.</summary>
    public void DrawStreak(Painter painter, in Matrix3x2 world, in HairColours along, float from, float to)
    {
        float feather = 0.6f / painter.PixelsPerUnit(world);
        int last = spine.Count - 1, start = (int)(from * last), end = (int)(to * last);
        for (int i = start; i <= end && end > start; i++)
        {
            var side = DirectionAt(i).Perpendicular();
            float radius = (0.03f + 0.14f * spine[i].Radius) * float.SinPi((float)(i - start) / (end - start));
            AddRow(spine[i].Centre + side * spine[i].Radius * 0.36f, side, -side, radius, feather, along.At((float)i / last));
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

    Vector2 DirectionAt(int i) => (spine[Math.Min(i + 1, spine.Count - 1)].Centre - spine[Math.Max(i - 1, 0)].Centre).Normalised();
}
