namespace quib.engine;

/// <summary>Fills its <see cref="Sprite.Size"/> with copies of a picture, which can be made to scroll.</summary>
public sealed class TiledSprite(string path, int order = 0) : Sprite(path, order)
{
    /// <summary>How far the pattern has slid left and down, in tiles.</summary>
    public Vector2 Offset { get; set; }

    public override void Draw(Painter painter)
    {
        var placement = Placement;
        if (Picture is null || !Matrix3x2.Invert(placement, out var toLocal))
            return;

        // Only the tiles in view are visited, so the area may be as long as a whole course.
        var (area, tile, seen) = (Area, Picture.Size, painter.Visible.Transformed(toLocal));
        var origin = area.Min - new Vector2(Maths.Repeat(Offset.X, 1), Maths.Repeat(Offset.Y, 1)) * tile;
        var first = (Vector2.Max(area.Min, seen.Min) - origin) / tile;
        var last = (Vector2.Min(area.Max, seen.Max) - origin) / tile;
        for (float row = MathF.Floor(first.Y); row < last.Y; row++)
        {
            for (float column = MathF.Floor(first.X); column < last.X; column++)
            {
                var corner = origin + new Vector2(column, row) * tile;
                var shown = new Rect(Vector2.Max(corner, area.Min), Vector2.Min(corner + tile, area.Max));
                painter.Draw(Picture, new Rect((shown.Min - corner) / tile, (shown.Max - corner) / tile), shown, placement, Color);
            }
        }
    }
}
