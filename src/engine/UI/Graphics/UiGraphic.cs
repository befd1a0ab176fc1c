namespace quib.engine;

/// <summary>
/// Something drawn in its object's <see cref="UiRect"/>. Its sizes are pixels of the art; off a canvas they come out as large as a
/// sprite's.
/// </summary>
public abstract class UiGraphic : Renderer, ITinted
{
    static readonly List<UiGraphic> live = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer stops at it, seen or not. Switch it off for decoration that lies over something to be touched.
    /// </summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far outside its rectangle a finger still counts.</summary>
    public float Reach { get; set; }

    public override Rect Bounds => Area.Transformed(Placement);

    internal static ReadOnlySpan<UiGraphic> Live => CollectionsMarshal.AsSpan(live);

    internal Rect Area => Owner.Rect.Area;

    internal Matrix3x2 Placement => Owner.Ui.Canvas is null ? Matrix3x2.CreateScale(Canvas.WorldScale) * Transform.World : Transform.World;

    internal bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Placement, out var inverse) && Area.Grown(Reach).Contains(Vector2.Transform(worldPoint, inverse));

    protected override void OnEnable()
    {
        // Asking gives the object a rectangle now, rather than in the middle of a drawing.
        _ = Owner.Rect;
        live.Add(this);
    }

    protected override void OnDisable() => live.Remove(this);
}
