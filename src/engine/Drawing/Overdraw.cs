using SkiaSharp;

namespace quib.engine;

/// <summary>
/// Spares a weak machine most of its work: a landscape is layer upon layer of pictures that are largely clear or largely hidden.
/// The view is cut into cells. A survey notes the last renderer to fill each solidly, and a large, upright picture is then drawn
/// only in the cells where it has something to show.
/// </summary>
sealed class Overdraw
{
    public const int Cell = 32;

    readonly List<(SKRect Canvas, SKRect Source, bool Solid)> pieces = [];
    readonly List<(SKRect Canvas, bool Solid, bool Edge)> turnedPieces = [];
    int[] filledBy = [], sheetedBy = [];
    int columns, rows;

    /// <summary>The place in the drawing order of the renderer at work.</summary>
    public int Turn { get; set; }

    /// <summary>Whether a picture so placed is worth cutting up. The matrix places the square from 0 to 1.</summary>
    public static bool Suits(in Matrix3x2 toCanvas) =>
        MathF.Abs(toCanvas.M12) + MathF.Abs(toCanvas.M21) < 0.01f && MathF.Abs(toCanvas.M11 * toCanvas.M22) > 16 * Cell * Cell;

    /// <summary>How many surveys have begun: one begun in the middle of another's drawing changes the cells under it.</summary>
    public int Surveys { get; private set; }

    public void Begin(Vector2 size)
    {
        Surveys++;
        (columns, rows) = ((int)MathF.Ceiling(size.X / Cell), (int)MathF.Ceiling(size.Y / Cell));
        if (filledBy.Length < columns * rows)
            (filledBy, sheetedBy) = (new int[columns * rows], new int[columns * rows]);
        Array.Clear(filledBy);
        Array.Clear(sheetedBy);
    }

    /// <summary>Whether a renderer after the given place in the order fills the cell solidly, and so hides what is drawn there before.</summary>
    public bool IsHiddenAfter(int column, int row, int turn) =>
        column < columns && row < rows && filledBy[row * columns + column] > turn;

    /// <summary>
    /// Whether renderers after the given place in the order fill every cell that an area of the canvas touches, counting plain
    /// sheets of colour.
    /// </summary>
    public bool HidesAll(SKRectI area, int turn)
    {
        for (int row = area.Top / Cell; row * Cell < area.Bottom; row++)
            for (int column = area.Left / Cell; column * Cell < area.Right; column++)
                if (!IsHiddenAfter(column, row, turn) && !(column < columns && row < rows && sheetedBy[row * columns + column] > turn))
                    return false;
        return true;
    }

    /// <summary>
    /// Notes a plain, solid sheet of colour, placed upright. It is kept apart from the pictures, which are still drawn under it:
    /// only what <see cref="HidesAll"/> hides is left out.
    /// </summary>
    public void SurveySheet(in Matrix3x2 toCanvas)
    {
        var area = SKRect.Create(toCanvas.M31, toCanvas.M32, toCanvas.M11, toCanvas.M22).Standardized;
        var (first, last) = CellsOf(area);
        for (int row = first.Y; row < last.Y; row++)
            for (int column = first.X; column < last.X; column++)
                if (area.Contains(Cells(column, column + 1, row)))
                    sheetedBy[row * columns + column] = Turn;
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

    /// <summary>Whether a picture so placed, turned or slanted, is large enough to be worth surveying.</summary>
    public static bool SuitsTurned(in Matrix3x2 toCanvas) => MathF.Abs(toCanvas.GetDeterminant()) > 16 * Cell * Cell;

    /// <summary>
    /// Surveys a picture that is not upright: a cell counts as filled where all of the picture's pixels that the cell's corners
    /// enclose, in its own square, are solid. Without a coverage, the picture is solid throughout.
    /// </summary>
    public void SurveyTurned(Coverage? coverage, in Matrix3x2 toCanvas, in SKRect source)
    {
        if (!Matrix3x2.Invert(toCanvas, out var toSquare))
            return;
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, toCanvas), Vector2.Transform(Vector2.UnitX, toCanvas),
            Vector2.Transform(Vector2.UnitY, toCanvas), Vector2.Transform(Vector2.One, toCanvas)];
        var (low, high) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
        var (first, last) = CellsOf(new SKRect(low.X, low.Y, high.X, high.Y));
        var (origin, size) = (new Vector2(source.Left, source.Top), new Vector2(source.Width, source.Height));
        for (int row = first.Y; row < last.Y; row++)
            for (int column = first.X; column < last.X; column++)
            {
                Vector2 min = new(float.MaxValue), max = new(float.MinValue);
                bool inside = true;
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(column, row), new(column + 1, row), new(column, row + 1), new(column + 1, row + 1)])
                {
                    var inSquare = Vector2.Transform(corner * Cell, toSquare);
                    inside &= inSquare.X >= 0 && inSquare.X <= 1 && inSquare.Y >= 0 && inSquare.Y <= 1;
                    var texel = origin + inSquare * size;
                    (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
                }
                if (inside && (coverage is null || coverage.Between(min, max).Solid))
                    filledBy[row * columns + column] = Turn;
            }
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

    /// <summary>
    /// The pieces of a picture that is not upright in which it can be seen, each a run of whole cells, whether all that it
    /// shows in each is solid, and whether a piece runs over an edge of the picture that is not clear there. A cell is passed
    /// over where what comes later hides it, or where all of the picture's pixels that its corners enclose, and those that
    /// filtering mixes in, are clear.
    /// </summary>
    public ReadOnlySpan<(SKRect Canvas, bool Solid, bool Edge)> CutTurned(Coverage coverage, in Matrix3x2 toCanvas, in SKRect source)
    {
        turnedPieces.Clear();
        if (!Matrix3x2.Invert(toCanvas, out var toSquare))
            return [];
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, toCanvas), Vector2.Transform(Vector2.UnitX, toCanvas),
            Vector2.Transform(Vector2.UnitY, toCanvas), Vector2.Transform(Vector2.One, toCanvas)];
        var (low, high) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
            Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
        var (first, last) = CellsOf(new SKRect(low.X, low.Y, high.X, high.Y));

        // From a corner of the cells to the picture's square and pixels. Both are even, so each cell steps as far as the one before.
        var toTexels = toSquare * Matrix3x2.CreateScale(source.Width, source.Height) * Matrix3x2.CreateTranslation(source.Left, source.Top);
        Vector2 across = new Vector2(toTexels.M11, toTexels.M12) * Cell, down = new Vector2(toTexels.M21, toTexels.M22) * Cell;
        var (widest, lowest) = (Vector2.Max(across, Vector2.Zero) + Vector2.Max(down, Vector2.Zero),
            Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero));
        for (int row = first.Y; row < last.Y; row++)
        {
            (bool Solid, bool Edge) kind = default;
            for (int start = first.X, column = start; column <= last.X; column++)
            {
                var seen = (Clear: true, Solid: false, Edge: false);
                if (column < last.X && filledBy[row * columns + column] <= Turn)
                {
                    var corner = Vector2.Transform(new Vector2(column, row) * Cell, toTexels);
                    var (clear, solid) = coverage.Between(corner + lowest, corner + widest);
                    bool inside = true;
                    foreach (var at in (ReadOnlySpan<Vector2>)[new(column, row), new(column + 1, row), new(column, row + 1), new(column + 1, row + 1)])
                        inside &= Vector2.Transform(at * Cell, toSquare) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
                    seen = (clear, solid && inside, !inside && !clear && !coverage.IsClearAtEdgesBetween(corner + lowest, corner + widest));
                }
                if (!seen.Clear && (column == start || (seen.Solid, seen.Edge) == kind))
                {
                    kind = (seen.Solid, seen.Edge);
                    continue;
                }
                if (column > start)
                    turnedPieces.Add((Cells(start, column, row), kind.Solid, kind.Edge));
                (start, kind) = (seen.Clear ? column + 1 : column, (seen.Solid, seen.Edge));
            }
        }
        return CollectionsMarshal.AsSpan(turnedPieces);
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
