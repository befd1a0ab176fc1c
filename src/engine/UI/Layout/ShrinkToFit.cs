namespace quib.engine;

/// <summary>
/// Scales its object down, never up, so that a width fits across the canvas that it is on with a margin at each side: a panel
/// laid out for a wide window stays whole on a squarer one. Put it on an object of its own, since it owns that object's scale.
/// </summary>
public sealed class ShrinkToFit(float margin = 0) : Component
{
    /// <summary>The object whose rectangle must fit; its own when there is none.</summary>
    public SceneObject? Measured { get; init; }

    /// <summary>Added to the measured width, for a frame or a shadow that stands out beyond the rectangle.</summary>
    public float Overhang { get; init; }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        float width = (Measured ?? Owner).Rect.Size.X + Overhang;
        if (Owner.FindAbove<Canvas>() is not { } canvas || width <= 0)
            return;
        Transform.LocalScale = new Vector2(MathF.Min(1, (canvas.Size.X - 2 * margin) / width));
    }
}
