namespace quib.engine;

/// <summary>
/// Gives an object a rectangle that hangs on the nearest one above it. The object's <see cref="Transform.LocalPosition"/> counts from
/// the anchor, so clips and tweens move it freely and a change of the window's size never disturbs them.
/// Recipes reach it through <see cref="UiLayout"/>.
/// </summary>
public sealed class UiRect : Component
{
    Vector2? sizeDelta, pivot;

    /// <summary>Where the bottom left corner hangs, in fractions of the rectangle above.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Where the top right corner hangs. Anchors that lie apart make the rectangle stretch with the one above.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that is placed, and that the object turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Owner?.Find<UiImage>()?.NaturalPivot ?? Anchor.Centre;
        set => Change(ref pivot, value);
    }

    /// <summary>
    /// How much larger it is than the gap between its anchors. Until it is set, it takes the size of the object's picture.
    /// </summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta ?? (AnchorMin == AnchorMax ? NaturalSize : Vector2.Zero);
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - Frame.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The cell that a grid has given it, which stands in for the rectangle above while it stays in that grid.</summary>
    internal (SceneObject Grid, Rect Area)? Cell { get; set => Change(ref field, value); }

    Rect Frame => Owner is null ? default : FrameUnder(Owner.Parent);

    Vector2 NaturalSize => Owner?.Find<Canvas>()?.ReferenceSize ?? Owner?.Find<UiImage>()?.Picture?.PixelSize ?? Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>The point of the world under a pixel of the screen, as this rectangle's canvas is seen.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => Viewpoint.Of(Owner).ToWorld(pixel);

    public Vector2 ScreenToLocal(Vector2 pixel) => Transform.ToLocal(ScreenToWorld(pixel));

    /// <summary>The pixel of the screen at which a point of the object's own space is seen.</summary>
    public Vector2 LocalToScreen(Vector2 point = default) => Viewpoint.Of(Owner).ToScreen(Transform.ToWorld(point));

    /// <summary>Where the anchor lies in the space of a parent.</summary>
    internal Vector2 OriginUnder(SceneObject? parent) => FrameUnder(parent).At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Lays out this rectangle alone, and says whether those below it must follow.</summary>
    internal bool Arrange()
    {
        var before = Area;
        var size = Frame.Size * (AnchorMax - AnchorMin) + SizeDelta;
        Area = new(-size * Pivot, size * (Vector2.One - Pivot));
        Transform.Origin = OriginUnder(Owner.Parent);
        return Area != before;
    }

    internal void Rearrange()
    {
        if (Owner is not null && Arrange())
            UiContext.Refresh(Owner);
    }

    Rect FrameUnder(SceneObject? parent) => Cell is { } cell && cell.Grid == parent ? cell.Area : parent?.Ui.Rect?.Area ?? default;

    void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        Rearrange();
    }
}
