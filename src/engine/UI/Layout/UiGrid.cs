namespace quib.engine;

/// <summary>Gives each active child a cell, in rows from the top left. A child's own position counts from its cell.</summary>
public sealed class UiGrid(float cellWidth, float cellHeight) : Component
{
    public Vector2 CellSize { get; set; } = new(cellWidth, cellHeight);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; with 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Where the cells gather in the grid's rectangle. A short last row follows it too.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Places the children now, for a caller who cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        int count = 0;
        foreach (var child in Owner.Children)
            count += child.IsActiveSelf ? 1 : 0;

        var area = Owner.Rect.Area;
        var step = CellSize + Spacing;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((area.Width + Spacing.X + 0.01f) / step.X));
        int rows = (count + columns - 1) / columns, index = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.IsActiveSelf)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var block = new Vector2(Math.Min(columns, count - row * columns), rows) * step - Spacing;
            var corner = area.Min + (area.Size - block) * Alignment + new Vector2(column, rows - 1 - row) * step;
            var rect = child.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            rect.Cell = (Owner, new(corner, corner + CellSize));
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
