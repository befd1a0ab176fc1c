using SkiaSharp;

namespace quib.engine;

/// <summary>
/// Spares a weak machine most of its work: a landscape is layer upon layer of pictures that are largely clear or largely hidden.
/// The view is cut into cells. A survey notes the last renderer to fill each solidly, and a large, upright picture is then drawn
/// only in the cells where it has something to show.
/// </summary>
sealed class Overdraw
{
    const int Cell = 32;

    readonly List<(SKRect Canvas, SKRect Source, bool Solid)> pieces = [];
    int[] filledBy = [];
    int columns, rows;

    /// <summary>The place in the drawing order of the renderer at work.</summary>
    public int Turn { get; set; }

    /// <summary>Whether a picture so placed is worth cutting up. The matrix places the square from 0 to 1.</summary>
    public static bool Suits(in Matrix3x2 toCanvas) =>
        MathF.Abs(toCanvas.M12) + MathF.Abs(toCanvas.M21) < 0.01f && MathF.Abs(toCanvas.M11 * toCanvas.M22) > 16 * Cell * Cell;

    public void Begin(Vector2 size)
    {
        (columns, rows) = ((int)MathF.Ceiling(size.X / Cell), (int)MathF.Ceiling(size.Y / Cell));
        if (filledBy.Length < columns * rows)
            filledBy = new int[columns * rows];
        Array.Clear(filledBy);
    }

    public void Survey(Coverage coverage, in Matrix3x2 toCanvas, in SKRect source)
    {
        var placed = new Placed(toCanvas, source);
        var (first, last) = CellsOf(placed.Area);
        for (int row = first.Y; row < last.Y; row++)
            for (int column = first.X; column < last.X; column++)
                if (Cells(column, column + 1, row) is var cell && placed.Area.Contains(cell) && placed.In(cell, coverage).Solid)
                    filledBy[row * columns + column] = Turn;
    }

    /// <summary>
    /// The pieces that can be seen, and whether each is solid throughout. They meet on whole pixels, so no seam shows.
    /// </summary>
    public ReadOnlySpan<(SKRect Canvas, SKRect Source, bool Solid)> Cut(Coverage coverage, in Matrix3x2 toCanvas, in SKRect source)
    {
        pieces.Clear();
        var placed = new Placed(toCanvas, source);
        var (first, last) = CellsOf(placed.Area);
        for (int row = first.Y; row < last.Y; row++)
        {
            bool solid = false;
            for (int start = first.X, column = start; column <= last.X; column++)
            {
                var seen = column < last.X && filledBy[row * columns + column] <= Turn
                    ? placed.In(Cells(column, column + 1, row), coverage) : (Clear: true, Solid: false);
                if (!seen.Clear && (column == start || seen.Solid == solid))
                {
                    solid = seen.Solid;
                    continue;
                }
                if (column > start && SKRect.Intersect(Cells(start, column, row), placed.Area) is var piece)
                    pieces.Add((piece, placed.SourceOf(piece), solid));
                (start, solid) = (seen.Clear ? column + 1 : column, seen.Solid);
            }
        }
        return CollectionsMarshal.AsSpan(pieces);
    }

    static SKRect Cells(int from, int to, int row) => new(from * Cell, row * Cell, to * Cell, (row + 1) * Cell);

    (SKPointI First, SKPointI Last) CellsOf(in SKRect area) => (
        new((int)Math.Clamp(area.Left / Cell, 0, columns), (int)Math.Clamp(area.Top / Cell, 0, rows)),
        new((int)Math.Clamp(MathF.Ceiling(area.Right / Cell), 0, columns), (int)Math.Clamp(MathF.Ceiling(area.Bottom / Cell), 0, rows)));

    /// <summary>An upright picture on the canvas. Where it is mirrored, its pieces have their sources' edges swapped.</summary>
    readonly struct Placed(in Matrix3x2 toCanvas, in SKRect source)
    {
        readonly Vector2 origin = toCanvas.Translation, corner = new(source.Left, source.Top);
        readonly Vector2 density = new(source.Width / toCanvas.M11, source.Height / toCanvas.M22);

        public SKRect Area { get; } = SKRect.Create(toCanvas.M31, toCanvas.M32, toCanvas.M11, toCanvas.M22).Standardized;

        public SKRect SourceOf(in SKRect piece)
        {
            Vector2 from = Texel(piece.Left, piece.Top), to = Texel(piece.Right, piece.Bottom);
            return new(from.X, from.Y, to.X, to.Y);
        }

        public (bool Clear, bool Solid) In(in SKRect cell, Coverage coverage) =>
            coverage.Between(Texel(cell.Left, cell.Top), Texel(cell.Right, cell.Bottom));

        Vector2 Texel(float x, float y) => corner + (new Vector2(x, y) - origin) * density;
    }
}
