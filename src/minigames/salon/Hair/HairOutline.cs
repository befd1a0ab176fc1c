namespace quib.wimsel.morvs.salon;

/// <summary>The dark outline behind the <see cref="HairLine"/> on its object.</summary>
public sealed class HairOutline(Color ink, float thickness) : Renderer
{
    readonly HairColours colours = new(ink);

    public override Rect Bounds => Line.Bounds;

    HairLine Line => field ??= Owner.Get<HairLine>();

    public override void Draw(Painter painter)
    {
        if (Line.Points.Count >= 2)
            Line.Shape().Draw(painter, Transform.World, colours, grow: thickness);
    }
}
