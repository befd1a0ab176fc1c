namespace quib.engine;

/// <summary>A component that draws. Higher orders are drawn on top; equal ones in the order of the tree.</summary>
public abstract class Renderer : Component
{
    public int Order { get; set; }

    /// <summary>The order with the shifts of the object and its ancestors.</summary>
    public int EffectiveOrder
    {
        get
        {
            int order = Order;
            for (var item = Owner; item is not null; item = item.Parent)
                order += item.OrderShift;
            return order;
        }
    }

    /// <summary>
    /// Whether it draws thousands of small triangles, anew each frame. A software card is slow to set those up, so a run of such
    /// renderers is then painted on the processor's cores and shown as one picture.
    /// </summary>
    public virtual bool IsDense => false;

    /// <summary>
    /// Whether it makes what it will draw in <see cref="MakeAhead"/>, which the stage runs on the other cores while the view is
    /// drawn up to it.
    /// </summary>
    public virtual bool MakesAhead => false;

    /// <summary>The part of the world that it covers.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// What its drawing in this view will cover, where it knows that more closely than its <see cref="Bounds"/> once it has been
    /// made ahead; none if it will draw nothing.
    /// </summary>
    public virtual Rect? DrawnBounds => Bounds;

    /// <summary>Whether it is drawn over all cameras, with the screen's pixels as its world.</summary>
    public bool IsOverlay => Owner.Ui.Canvas is { IsOverlay: true };

    /// <summary>Whether a camera has it in view, whether or not anything is being drawn.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsLive || IsOverlay)
                return IsLive;
            foreach (var camera in Camera.All)
                if (IsDrawnBy(camera, Owner.Layer) && camera.View.Overlaps(Bounds))
                    return true;
            return false;
        }
    }

    public abstract void Draw(Painter painter);

    Vector2 placedAt, placedBefore, placedEarlier;
    long placedIn = long.MinValue, placedInBefore = long.MinValue, placedInEarlier = long.MinValue;

    /// <summary>
    /// How far its origin has gone in the world since the drawing before; nothing if it was not looked at then. Ask it once or
    /// more in each drawing for as long as it matters.
    /// </summary>
    internal Vector2 Travel()
    {
        if (placedIn != Stage.Drawings)
        {
            (placedEarlier, placedInEarlier, placedBefore, placedInBefore) = (placedBefore, placedInBefore, placedAt, placedIn);
            (placedAt, placedIn) = (Transform.World.Translation, Stage.Drawings);
        }
        return placedInBefore == placedIn - 1 ? placedAt - placedBefore : Vector2.Zero;
    }

    /// <summary>
    /// How far its origin will go in so many drawings at the pace of the last one; if it is slowing down, only as far as it
    /// goes before it stops at that rate, as a zone that eases to a stop at the view does not go on past it.
    /// </summary>
    internal Vector2 TravelAhead(int drawings)
    {
        var travel = Travel();
        if (travel == Vector2.Zero || placedInEarlier != placedInBefore - 1)
            return travel * drawings;
        float pace = travel.Length(), slowing = (placedBefore - placedEarlier).Length() - pace;
        return slowing > 0 ? travel * MathF.Min(drawings, pace / slowing / 2) : travel * drawings;
    }

    /// <summary>
    /// Makes what the next <see cref="Draw"/> will draw, at so many screen pixels to a unit of its object's space. It runs beside
    /// the game thread while the screen is drawn, so it reads only what no drawing changes, and writes only what is its own.
    /// </summary>
    public virtual void MakeAhead(float pixelsPerUnit) { }

    /// <summary>Whether a camera takes it, given the layer that its object is on.</summary>
    public bool IsDrawnBy(Camera camera, Layers layer) =>
        Owner.Ui.Canvas?.FilledCamera is { } filled ? filled == camera : camera.Mask.Overlaps(layer);
}
