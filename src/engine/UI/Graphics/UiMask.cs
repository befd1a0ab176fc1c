namespace quib.engine;

/// <summary>Shows the object's children only within the shape of its <see cref="UiImage"/>, or without one within its rectangle.</summary>
public sealed class UiMask : Component
{
    /// <summary>Whether the image is also drawn, behind the children.</summary>
    public bool ShowsImage { get; set; } = true;

    UiMask? Outer => UiContext.Above(Owner).Mask;

    UiImage? Shape => Owner.Find<UiImage>() is { Picture: not null } image ? image : null;

    /// <summary>Closes and opens masks until the painter, which was within one, is within another.</summary>
    internal static void Switch(Painter painter, UiMask? from, UiMask? to)
    {
        if (from == to)
            return;
        if (from is not null && (to is null || !to.Owner.IsWithin(from.Owner)))
        {
            from.Close(painter);
            Switch(painter, from.Outer, to);
        }
        else
        {
            Switch(painter, from, to!.Outer);
            to.Open(painter);
        }
    }

    /// <summary>Whether a point of the world lies in the rectangles of this mask and those around it.</summary>
    internal bool Admits(Vector2 point) =>
        (Shape?.Covers(point) ?? Owner.Rect.Area.Contains(Transform.ToLocal(point))) && (Outer?.Admits(point) ?? true);

    void Open(Painter painter)
    {
        painter.BeginClip(Owner.Rect.Area, Shape?.Placement ?? Transform.World);
        if (Shape is not null)
            painter.BeginLayer();
    }

    void Close(Painter painter)
    {
        if (Shape is { } shape)
        {
            painter.BeginStencil();
            painter.Opacity = 1;
            shape.Draw(painter, Color.White);
            painter.EndStencil();
        }
        painter.EndClip();
    }
}
