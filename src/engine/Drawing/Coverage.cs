namespace quib.engine;

/// <summary>Which parts of a raster are clear and which are solid, block by block.</summary>
sealed class Coverage
{
    const int Block = 8;
    const uint Opaque = 0xff000000;

    readonly int columns, rows;

    // For each corner of a block, how many such blocks lie above and to the left of it: any area then takes four look-ups.
    // The counts may wrap around, which the differences across a small area survive.
    readonly (ushort Clear, ushort Solid)[] totals;

    public Coverage(ReadOnlySpan<uint> pixels, int width, int height)
    {
        (columns, rows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        totals = new (ushort, ushort)[(columns + 1) * (rows + 1)];
        for (int row = 0; row < rows; row++)
        {
            int clear = 0, solid = 0;
            for (int column = 0; column < columns; column++)
            {
                uint any = 0, all = Opaque;
                for (int y = row * Block; y < Math.Min(height, (row + 1) * Block); y++)
                    foreach (uint pixel in pixels.Slice(y * width + column * Block, Math.Min(Block, width - column * Block)))
                        (any, all) = (any | pixel, all & pixel);
                clear += any == 0 ? 1 : 0;
                solid += all == Opaque ? 1 : 0;
                var above = Total(column + 1, row);
                Total(column + 1, row + 1) = ((ushort)(above.Clear + clear), (ushort)(above.Solid + solid));
            }
        }
        if (!pixels.IsEmpty && pixels[0] != 0 && !pixels.ContainsAnyExcept(pixels[0]))
            Colour = pixels[0];
        RowsPlain = !pixels.IsEmpty && width > 1;
        for (int y = 0; y < height && RowsPlain; y++)
            RowsPlain = !pixels.Slice(y * width, width).ContainsAnyExcept(pixels[y * width]);
    }

    /// <summary>Whether each row of the raster is of one colour, as a gradient from top to bottom is.</summary>
    public bool RowsPlain { get; }

    /// <summary>The one colour of a raster that is the same everywhere and not clear, as its red, green, blue and alpha bytes.</summary>
    public uint? Colour { get; }

    /// <summary>
    /// Whether the blocks along the raster's edges that lie between two opposite corners, given in pixels, are clear. Beyond its
    /// edges a picture repeats the pixels of its edges, and so it shows nothing there, beyond such blocks.
    /// </summary>
    public bool IsClearAtEdgesBetween(Vector2 one, Vector2 other)
    {
        var (left, top, right, bottom) = Blocks(one, other);
        return (top > 0 || ClearIn(left, 0, right, 1)) && (bottom < rows || ClearIn(left, rows - 1, right, rows))
            && (left > 0 || ClearIn(0, top, 1, bottom)) && (right < columns || ClearIn(columns - 1, top, columns, bottom));
    }

    /// <summary>What lies between two opposite corners, given in pixels, and in the pixels that filtering would mix in.</summary>
    public (bool Clear, bool Solid) Between(Vector2 one, Vector2 other)
    {
        var (left, top, right, bottom) = Blocks(one, other);
        var (a, b, c, d) = (Total(right, bottom), Total(left, bottom), Total(right, top), Total(left, top));
        int blocks = (right - left) * (bottom - top);
        return ((ushort)(a.Clear - b.Clear - c.Clear + d.Clear) == blocks, (ushort)(a.Solid - b.Solid - c.Solid + d.Solid) == blocks);
    }

    /// <summary>
    /// A polygon around the middle of a raster of that size that holds every pixel which is not clear, and all those that
    /// filtering mixes them into, its corners in order around the middle; none if it would spare little of the whole. As a fan
    /// from the middle its triangles share their edges, and so a picture drawn through it covers what it would cover whole.
    /// </summary>
    public Vector2[]? Outline(int width, int height)
    {
        // Each sector reaches as far as the farthest corner of any block in it that is not clear, widened by the filter's reach.
        const int Sectors = 256;
        const float Step = MathF.Tau / Sectors, Margin = 1.5f;

        // What a triangle's edges cost, as pixels of fill for each pixel of their length.
        const float EdgeCost = 8;
        var middle = new Vector2(width, height) / 2;
        Span<float> reach = stackalloc float[Sectors];
        reach.Clear();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if ((ushort)(Total(column + 1, row + 1).Clear - Total(column, row + 1).Clear - Total(column + 1, row).Clear
                    + Total(column, row).Clear) == 1)
                    continue;
                var min = new Vector2(column, row) * Block - new Vector2(Margin) - middle;
                var max = Vector2.Min(new Vector2(column + 1, row + 1) * Block, new Vector2(width, height)) + new Vector2(Margin) - middle;
                float far = Vector2.Max(Vector2.Abs(min), Vector2.Abs(max)).Length();
                if (min.X <= 0 && max.X >= 0 && min.Y <= 0 && max.Y >= 0)
                {
                    foreach (ref float sector in reach)
                        sector = MathF.Max(sector, far);
                    continue;
                }

                // Seen from the middle, a block that does not hold it spans less than half a turn around its own centre.
                var centre = (min + max) / 2;
                float toCentre = MathF.Atan2(centre.Y, centre.X), low = 0, high = 0;
                foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
                {
                    float apart = MathF.IEEERemainder(MathF.Atan2(corner.Y, corner.X) - toCentre, MathF.Tau);
                    (low, high) = (MathF.Min(low, apart), MathF.Max(high, apart));
                }
                for (int sector = (int)MathF.Floor((toCentre + low) / Step), last = (int)MathF.Floor((toCentre + high) / Step);
                    sector <= last; sector++)
                {
                    ref float reached = ref reach[(sector % Sectors + Sectors) % Sectors];
                    reached = MathF.Max(reached, far);
                }
            }
        }

        // Runs of sectors make one triangle each, whose chord clears the farthest arc of the run. A driver that paints on the
        // processor works along each triangle's edges, so a few wide triangles beat hundreds of slivers. Where one run ends and
        // the next begins the outline steps along the border between them, and so the triangles still meet edge to edge.
        Span<float> cost = stackalloc float[Sectors + 1];
        Span<int> runFrom = stackalloc int[Sectors + 1];
        cost[0] = 0;
        for (int end = 1; end <= Sectors; end++)
        {
            cost[end] = float.MaxValue;
            float farthest = 0;
            for (int from = end - 1; from >= 0 && end - from <= Sectors / 12; from--)
            {
                farthest = MathF.Max(farthest, reach[from]);
                float half = (end - from) * Step / 2, distance = farthest / MathF.Cos(half);
                float total = cost[from] + distance * distance * MathF.Sin(half) * MathF.Cos(half) + EdgeCost * distance;
                if (total < cost[end])
                    (cost[end], runFrom[end]) = (total, from);
            }
        }
        var star = new List<Vector2>();
        for (int end = Sectors; end > 0; end = runFrom[end])
        {
            int from = runFrom[end];
            float farthest = 0;
            for (int sector = from; sector < end; sector++)
                farthest = MathF.Max(farthest, reach[sector]);
            float distance = farthest / MathF.Cos((end - from) * Step / 2);
            star.Add(middle + distance * new Vector2(MathF.Cos(end * Step), MathF.Sin(end * Step)));
            star.Add(middle + distance * new Vector2(MathF.Cos(from * Step), MathF.Sin(from * Step)));
        }
        star.Reverse();
        var outline = Clipped(star, new Vector2(width, height));
        return AreaOf(outline) < 0.75f * width * height ? outline : null;
    }

    /// <summary>The area that a polygon encloses, its corners going round as an outline's do.</summary>
    public static float AreaOf(ReadOnlySpan<Vector2> corners)
    {
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
            area += Cross(corners[i], corners[(i + 1) % corners.Length]);
        return area / 2;
    }

    /// <summary>The blocks that hold the pixels between two corners, and those that filtering mixes in, as far as the raster reaches.</summary>
    (int Left, int Top, int Right, int Bottom) Blocks(Vector2 one, Vector2 other)
    {
        Vector2 min = (Vector2.Min(one, other) - Vector2.One) / Block, max = (Vector2.Max(one, other) + Vector2.One) / Block;
        return (Math.Clamp((int)min.X, 0, columns - 1), Math.Clamp((int)min.Y, 0, rows - 1),
            Math.Clamp((int)max.X, 0, columns - 1) + 1, Math.Clamp((int)max.Y, 0, rows - 1) + 1);
    }

    bool ClearIn(int left, int top, int right, int bottom)
    {
        var (a, b, c, d) = (Total(right, bottom), Total(left, bottom), Total(right, top), Total(left, top));
        return (ushort)(a.Clear - b.Clear - c.Clear + d.Clear) == (ushort)((right - left) * (bottom - top));
    }

    static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;

    /// <summary>
    /// Triangles that fill an <see cref="Outline"/>, as indices of its corners counted from one, the middle being nought. Where the
    /// outline steps along a line from the middle, the triangle on the far side is split at the nearer corner, so that the two
    /// sides meet along the very same edge: two edges that only lie on one line may leave a pixel open between them.
    /// </summary>
    public static ushort[] Triangles(ReadOnlySpan<Vector2> outline, Vector2 middle)
    {
        int count = outline.Length;
        var corners = outline.ToArray();
        float Distance(int i) => Vector2.Distance(corners[i], middle);
        bool IsStep(int one, int other)
        {
            Vector2 a = corners[one] - middle, b = corners[other] - middle;
            return MathF.Abs(Cross(a, b)) <= 1e-4f * a.Length() * b.Length() && Vector2.Dot(a, b) >= 0;
        }

        var triangles = new List<ushort>(6 * count);
        void Add(int a, int b, int c) => triangles.AddRange([(ushort)a, (ushort)b, (ushort)c]);
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count, before = (i + count - 1) % count, after = (j + 1) % count;
            if (IsStep(i, j))
                continue;
            int near = IsStep(before, i) && Distance(before) < Distance(i) ? before + 1 : -1;
            int nearAfter = IsStep(j, after) && Distance(after) < Distance(j) ? after + 1 : -1;
            (int p, int q) = (i + 1, j + 1);
            if (near >= 0 && nearAfter >= 0)
            {
                Add(0, near, nearAfter);
                Add(near, p, nearAfter);
                Add(p, q, nearAfter);
            }
            else if (near >= 0)
            {
                Add(0, near, q);
                Add(near, p, q);
            }
            else if (nearAfter >= 0)
            {
                Add(0, p, nearAfter);
                Add(p, q, nearAfter);
            }
            else
                Add(0, p, q);
        }
        return [.. triangles];
    }

    /// <summary>The polygon cut to the rectangle from the origin to that corner, edge by edge.</summary>
    static Vector2[] Clipped(List<Vector2> polygon, Vector2 corner)
    {
        var cut = new List<Vector2>(polygon.Count + 8);
        foreach (var (axis, limit, keepBelow) in (ReadOnlySpan<(int, float, bool)>)[(0, 0, false), (0, corner.X, true), (1, 0, false), (1, corner.Y, true)])
        {
            cut.Clear();
            for (int i = 0; i < polygon.Count; i++)
            {
                Vector2 from = polygon[i], to = polygon[(i + 1) % polygon.Count];
                float a = axis == 0 ? from.X : from.Y, b = axis == 0 ? to.X : to.Y;
                bool fromIn = keepBelow ? a <= limit : a >= limit, toIn = keepBelow ? b <= limit : b >= limit;
                if (fromIn)
                    cut.Add(from);
                if (fromIn != toIn)
                {
                    var crossing = Vector2.Lerp(from, to, (limit - a) / (b - a));
                    cut.Add(axis == 0 ? crossing with { X = limit } : crossing with { Y = limit });
                }
            }
            (polygon, cut) = (cut, polygon);
        }
        return [.. polygon];
    }

    ref (ushort Clear, ushort Solid) Total(int column, int row) => ref totals[row * (columns + 1) + column];
}
