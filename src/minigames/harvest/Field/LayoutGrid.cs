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

    public static Vector2 PositionOf(IntVector2 cell) =>
        new Vector2(cell.x - Width / 2f, cell.y - Height / 2f) * CellSize + new Vector2(0.5f);

    /// <summary>One of the two outermost columns on the other side of the field.</summary>
    public static int ColumnOpposite(int column) => Rng.Range(0, 2) is var inset && column < Width / 2 ? Width - 1 - inset : inset;

    /// <summary>Starts a new plan, with nothing on it but the way through its exit, and through its entrance if one is given.</summary>
    public void Reset(int exitColumn, int? entranceColumn = null)
    {
        Array.Clear(blocked);
        if (entranceColumn is { } entrance)
            LayoutGate(entrance, 1);
        LayoutGate(exitColumn, Height - 1);
    }

    /// <summary>Takes a random cell with free cells all round it, if one is left.</summary>
    public IntVector2? ClaimObstacle()
    {
        var free = Cells(0, 0, Width, Height).Where(cell => !Around(cell, 1).Any(near => blocked[near.x, near.y])).ToList();
        if (free.Count == 0)
            return null;
        var chosen = Rng.Pick(free);
        Block(Around(chosen, ObstacleMargin));
        return chosen;
    }

    static IEnumerable<IntVector2> Around(IntVector2 cell, int border) =>
        Cells(cell.x - border, cell.y - border, cell.x + border, cell.y + border);

    /// <summary>The cells from one corner to the other that lie inside the grid.</summary>
    static IEnumerable<IntVector2> Cells(int left, int bottom, int right, int top)
    {
        for (int y = Math.Max(bottom, 0); y <= Math.Min(top, Height - 1); y++)
            for (int x = Math.Max(left, 0); x <= Math.Min(right, Width - 1); x++)
                yield return new(x, y);
    }

    void LayoutGate(int column, int row) => Block(Cells(column - 1, row - 2, column + 1, row + 1));

    void Block(IEnumerable<IntVector2> cells)
    {
        foreach (var (x, y) in cells)
            blocked[x, y] = true;
    }
}
