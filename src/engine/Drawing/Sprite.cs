namespace quib.engine;

/// <summary>Draws a picture where its object is.</summary>
public class Sprite : Renderer, ITinted, IPictured
{
    public Sprite(Picture? picture = null, int order = 0) => (Picture, Order) = (picture, order);

    public Sprite(string path, int order = 0) : this(Picture.Load(path), order) { }

    public Picture? Picture { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>Stretches the picture to this size, around its pivot.</summary>
    public Vector2? Size { get; set; }

    public override Rect Bounds => Area.Transformed(Placement);

    /// <summary>What it covers in its object's own space.</summary>
    public Rect Area => Picture is null ? default
        : Size is { } size ? new(Picture.Bounds.Min / Picture.Size * size, Picture.Bounds.Max / Picture.Size * size)
        : Picture.Bounds;

    protected Matrix3x2 Placement => FlipX ? Matrix3x2.CreateScale(-1, 1) * Transform.World : Transform.World;

    public override void Draw(Painter painter)
    {
        if (Picture is not null)
            painter.Draw(Picture, Rect.Unit, Area, Placement, Color);
    }
}
