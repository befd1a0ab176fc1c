using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>
/// Where the ringlets of a mane are painted solid, in the mane's own space. Well inside its rim a ringlet is opaque, so nothing
/// drawn before it there can show: not the coats below it, nor the ringlets of locks drawn earlier. Those triangles are left out.
/// The mane is in no group that fades, so a ringlet is as opaque as its colour.
/// </summary>
public sealed class RingletCover
{
    /// <summary>A disc painted solid by the coat of that rank: its sorting order, then its place in the tree.</summary>
    public readonly record struct Disc(Vector2 Centre, float Radius, long Rank);

    /// <summary>
    /// How much nearer the middle than the ringlet's solid edge a triangle must lie, in pixels. At one and a half, the processor's
    /// own rounding of the rim let a channel or two of what was under it through, by one level.
    /// </summary>
    const float Spare = 2;

    /// <summary>Whether the coats leave out what the ringlets cover; off only to see that nothing shows the difference.</summary>
    public static bool LeavesOut { get; set; } = true;

    readonly Lock making = new();
    readonly List<Disc> discs = [];
    readonly Dictionary<Hair, int> places = [];
    int[] cellStarts = [], cellDiscs = [];
    Vector2 gridFrom;
    float cellSize;
    int columns, rows;
    long madeFrame = -1;
    float madeFor, feather, pixel;
    HairSystem? system;

    /// <summary>
    /// Readies the mane's discs for this frame and scale. The coats that ask are made side by side on several cores, all at one
    /// scale, so the first makes them for all; none of what they are made from changes while the screen is drawn. Captures
    /// draw at other scales, on the game thread alone, once the cores are done.
    /// </summary>
    public void Ready(HairSystem mane, float pixelsPerUnit)
    {
        if (Volatile.Read(ref madeFrame) == Clock.Frame && IsScale(pixelsPerUnit))
            return;
        lock (making)
        {
            if (madeFrame == Clock.Frame && IsScale(pixelsPerUnit))
                return;
            Volatile.Write(ref madeFrame, -1);
            (system, feather, pixel) = (mane, Ribbon.FeatherFor(pixelsPerUnit), 1 / pixelsPerUnit);
            madeFor = pixelsPerUnit;
            discs.Clear();
            places.Clear();
            foreach (var child in mane.Owner.Children)
                Visit(child);
            Sort();
            Volatile.Write(ref madeFrame, Clock.Frame);
        }
    }

    /// <summary>
    /// Whether the discs were made for about this scale. The strands' own scales differ in their last digits, as each is
    /// turned another way, and the spare pixels take that up.
    /// </summary>
    bool IsScale(float pixelsPerUnit) => MathF.Abs(pixelsPerUnit - madeFor) <= 0.001f * madeFor;

    /// <summary>
    /// Whether a disc drawn after the coat of that rank holds a triangle, given by its corners in the mane's space, whole. The
    /// disc that held the last one is tried first, since a coat's triangles come along it in order.
    /// </summary>
    public bool Hides(long rank, Vector2 a, Vector2 b, Vector2 c, ref int last)
    {
        var all = CollectionsMarshal.AsSpan(discs);
        if (last >= 0 && Holds(all[last], a, b, c))
            return true;
        foreach (int near in Near(a))
            if (all[near].Rank > rank && Holds(all[near], a, b, c))
            {
                last = near;
                return true;
            }
        return false;
    }

    static bool Holds(in Disc disc, Vector2 a, Vector2 b, Vector2 c)
    {
        float reach = disc.Radius * disc.Radius;
        return Vector2.DistanceSquared(a, disc.Centre) <= reach && Vector2.DistanceSquared(b, disc.Centre) <= reach
            && Vector2.DistanceSquared(c, disc.Centre) <= reach;
    }

    /// <summary>The discs that may hold a point: those that reach its cell of a grid over the mane.</summary>
    ReadOnlySpan<int> Near(Vector2 point)
    {
        var (column, row) = ((int)MathF.Floor((point.X - gridFrom.X) / cellSize), (int)MathF.Floor((point.Y - gridFrom.Y) / cellSize));
        if (column < 0 || row < 0 || column >= columns || row >= rows)
            return [];
        int cell = row * columns + column;
        return cellDiscs.AsSpan(cellStarts[cell], cellStarts[cell + 1] - cellStarts[cell]);
    }

    /// <summary>What a coat is drawn after: those of lower orders, then those of its order earlier in the tree.</summary>
    public long? RankOf(HairCoat coat, Hair hair) => places.TryGetValue(hair, out int place) ? (long)coat.Order << 32 | (uint)place : null;

    /// <summary>
    /// From a strand's own space to the mane's, where that is only turned and moved; otherwise none, and its triangles are
    /// all kept, since a pixel there would not be one here.
    /// </summary>
    public static Matrix3x2? ToMane(SceneObject strand, HairSystem system)
    {
        var toMane = strand.Transform.Local;
        for (var above = strand.Parent; above != system.Owner; above = above.Parent)
        {
            if (above is null)
                return null;
            toMane *= above.Transform.Local;
        }
        bool rigid = MathF.Abs(toMane.M11 * toMane.M11 + toMane.M12 * toMane.M12 - 1) < 1e-3f
            && MathF.Abs(toMane.M21 * toMane.M21 + toMane.M22 * toMane.M22 - 1) < 1e-3f && toMane.GetDeterminant() > 0;
        return rigid ? toMane : null;
    }

    /// <summary>In the order that the stage draws renderers of one sorting order: down the tree, each object before its children.</summary>
    void Visit(SceneObject item)
    {
        if (!item.IsActive)
            return;
        if (item.Find<Hair>() is { } hair && ToMane(item, system!) is { } toMane)
        {
            int place = places.Count;
            places[hair] = place;
            if (hair.Line is { Points.Count: >= 2 } line && HairCoat.OverOf(item) is { IsLive: true } over)
                for (int i = 0; HairCoat.Ringlet(line, i) is { } ringlet; i++)
                {
                    // Within the rim's solid part, and within the corners of its many-sided round.
                    float solid = 0.97f * (ringlet.Radius + feather) - 2 * feather - Spare * pixel;
                    if (ringlet.Colour.A >= 1 && solid > 0)
                        discs.Add(new(Vector2.Transform(ringlet.Centre, toMane), solid, (long)over.Order << 32 | (uint)place));
                }
        }
        foreach (var child in item.Children)
            Visit(child);
    }

    /// <summary>Files each disc under every cell that it reaches, in cells half as wide as the widest disc's radius, so each reaches 25 at most.</summary>
    void Sort()
    {
        (columns, rows) = (0, 0);
        if (discs.Count == 0)
            return;
        var (low, high, widest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (var disc in discs)
        {
            low = Vector2.Min(low, disc.Centre - new Vector2(disc.Radius));
            high = Vector2.Max(high, disc.Centre + new Vector2(disc.Radius));
            widest = Math.Max(widest, disc.Radius / 2);
        }
        const int MostAcross = 64;
        (gridFrom, cellSize) = (low, Math.Max(widest, Math.Max(high.X - low.X, high.Y - low.Y) / MostAcross));
        columns = Math.Min((int)((high.X - low.X) / cellSize) + 1, MostAcross);
        rows = Math.Min((int)((high.Y - low.Y) / cellSize) + 1, MostAcross);
        if (cellStarts.Length < columns * rows + 1)
            cellStarts = new int[columns * rows + 1];
        if (cellDiscs.Length < 25 * discs.Count)
            cellDiscs = new int[25 * discs.Count];
        var starts = cellStarts.AsSpan(0, columns * rows + 1);
        starts.Clear();
        // Counted first, then each cell's share is filled from its end back, which leaves each cell's start one place along.
        int filed = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < discs.Count; i++)
            {
                var (from, to) = (Cell(discs[i].Centre - new Vector2(discs[i].Radius)), Cell(discs[i].Centre + new Vector2(discs[i].Radius)));
                for (int row = from.Row; row <= to.Row; row++)
                    for (int column = from.Column; column <= to.Column; column++)
                        if (pass == 0)
                            starts[row * columns + column + 1]++;
                        else
                            cellDiscs[--starts[row * columns + column + 1]] = i;
            }
            if (pass == 0)
                for (int cell = 1; cell < starts.Length; cell++)
                    filed = starts[cell] += starts[cell - 1];
        }
        starts[1..].CopyTo(starts);
        starts[^1] = filed;
    }

    (int Column, int Row) Cell(Vector2 point) => (
        Math.Clamp((int)MathF.Floor((point.X - gridFrom.X) / cellSize), 0, columns - 1),
        Math.Clamp((int)MathF.Floor((point.Y - gridFrom.Y) / cellSize), 0, rows - 1));
}
