namespace quib.engine;

/// <summary>
/// The canvas, rectangle, group and mask that govern an object. Each object keeps its own, so no frame has to search upwards.
/// </summary>
readonly record struct UiContext(Canvas? Canvas, UiRect? Rect, UiGroup? Group, UiMask? Mask)
{
    public static UiContext Above(SceneObject item) => item.Parent?.Ui ?? default;

    public static bool DependsOn(Component component) => component is engine.Canvas or UiRect or UiGroup or UiMask or UiGraphic;

    /// <summary>Works the contexts and the layout out afresh, for an object and all that it holds.</summary>
    public static void Refresh(SceneObject item)
    {
        var (canvas, rect, group, mask) = Above(item);
        foreach (var component in item.Components)
        {
            // The outermost canvas decides how all within it is drawn.
            canvas ??= component as Canvas;
            rect = component as UiRect ?? rect;
            group = component as UiGroup ?? group;
            mask = component as UiMask ?? mask;
        }
        item.Ui = new(canvas, rect, group, mask);
        if (rect?.Owner == item)
            rect.Arrange();
        else
            item.Transform.Origin = default;
        foreach (var child in item.Children)
            Refresh(child);
    }
}
