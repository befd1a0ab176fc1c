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

    /// <summary>The part of the world that it covers.</summary>
    public abstract Rect Bounds { get; }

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

    /// <summary>Whether a camera takes it, given the layer that its object is on.</summary>
    public bool IsDrawnBy(Camera camera, Layers layer) =>
        Owner.Ui.Canvas?.FilledCamera is { } filled ? filled == camera : camera.Mask.Overlaps(layer);
}
