/*
 * Has the HairLine rebuild its ribbon, then fills it widened by the thickness; the HairLine draws
 * afterwards from that same ribbon.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>The dark outline behind the <see cref="HairLine"/> on its object.</summary>
public sealed class HairOutline(float thickness) : Renderer
{
    public override Rect Bounds => Line.Bounds;

    HairLine Line => field ??= Owner.Get<HairLine>();

    public override void Draw(Painter painter)
    {
        // Shape reads the last point and divides by the count less one.
        if (Line.Points.Count < 2)
            return;
        var ribbon = Line.Shape();
        ribbon.Begin(painter, Transform.World);
        ribbon.Fill(static (_, _) => Palette.Plum, grow: thickness);
        ribbon.End(painter, Transform.World);
    }
}
