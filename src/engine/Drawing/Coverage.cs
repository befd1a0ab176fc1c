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
    }

    /// <summary>What lies between two opposite corners, given in pixels, and in the pixels that filtering would mix in.</summary>
    public (bool Clear, bool Solid) Between(Vector2 one, Vector2 other)
    {
        Vector2 min = (Vector2.Min(one, other) - Vector2.One) / Block, max = (Vector2.Max(one, other) + Vector2.One) / Block;
        int left = Math.Clamp((int)min.X, 0, columns - 1), right = Math.Clamp((int)max.X, 0, columns - 1) + 1;
        int top = Math.Clamp((int)min.Y, 0, rows - 1), bottom = Math.Clamp((int)max.Y, 0, rows - 1) + 1;
        var (a, b, c, d) = (Total(right, bottom), Total(left, bottom), Total(right, top), Total(left, top));
        int blocks = (right - left) * (bottom - top);
        return ((ushort)(a.Clear - b.Clear - c.Clear + d.Clear) == blocks, (ushort)(a.Solid - b.Solid - c.Solid + d.Solid) == blocks);
    }

    ref (ushort Clear, ushort Solid) Total(int column, int row) => ref totals[row * (columns + 1) + column];
}
