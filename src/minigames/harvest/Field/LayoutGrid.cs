namespace quib.wimsel.harvest;

/// <summary>A cell of a <see cref="LayoutGrid"/>, counted from the bottom left.</summary>
public readonly record struct IntVector2(int x, int y);

/// <summary>The coarse plan of a field, which keeps obstacles clear of the gates and of each other.</summary>
public sealed class LayoutGrid
{
    public const int Width = 10, Height = 8;

    const int ObstacleMargin = 2;

    static readonly Vector2 CellSize = new(1, 0.75f);

    readonly bool[,] blocked = new bool[Width, Height];

    /// <summary>Where in the field the middle of a cell lies.</summary>
    public static Vector2 GridTo3DObstPosition(IntVector2 cell) =>
        new Vector2(cell.x - Width / 2f, cell.y - Height / 2f) * CellSize + new Vector2(0.5f);

    /// <summary>One of the two outermost columns on the other side of the field.</summary>
    public static int ColumnOpposite(int column) => Rng.Range(0, 2) is var inset && column < Width / 2 ? Width - 1 - inset : inset;

    public static bool InsideLayoutGrid(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    /// <summary>Frees every cell.</summary>
    public void ClearLayoutGrid() => Array.Clear(blocked);

    /// <summary>Keeps the way through a gate free: the three columns about it, from two rows in front of it to one behind.</summary>
    public void LayoutGate(int xCenter, int yCenter) => Block(Cells(xCenter - 1, yCenter - 2, xCenter + 1, yCenter + 1));

    /// <summary>Whether every cell within a border of one is free.</summary>
    public bool CheckAround(int xCenter, int yCenter, int border)
    {
        foreach (var (x, y) in Cells(xCenter - border, yCenter - border, xCenter + border, yCenter + border))
            if (blocked[x, y])
                return false;
        return true;
    }

    /// <summary>A random cell with free cells all round it, if one is left.</summary>
    public IntVector2? ChooseBox()
    {
        var free = Cells(0, 0, Width - 1, Height - 1).Where(cell => CheckAround(cell.x, cell.y, 1)).ToList();
        return free.Count == 0 ? null : Rng.Pick(free);
    }

    /// <summary>Keeps other obstacles off the square about one.</summary>
    public void SetGridObstacle(IntVector2 xy) =>
        Block(Cells(xy.x - ObstacleMargin, xy.y - ObstacleMargin, xy.x + ObstacleMargin, xy.y + ObstacleMargin));

    /// <summary>The cells from one corner to the other that lie inside the grid, row by row from the bottom.</summary>
    static IEnumerable<IntVector2> Cells(int left, int bottom, int right, int top)
    {
        for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
                if (InsideLayoutGrid(x, y))
                    yield return new(x, y);
    }

    void Block(IEnumerable<IntVector2> cells)
    {
        foreach (var (x, y) in cells)
            blocked[x, y] = true;
    }
}
