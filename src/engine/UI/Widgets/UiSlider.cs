namespace quib.engine;

/// <summary>A value along its rectangle, set by pressing or dragging. Not interactable, it is a progress bar.</summary>
public sealed class UiSlider : UiWidget, IPointerDownHandler, IDragHandler
{
    float current;

    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>A child that is stretched from the start to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>A child that is anchored at the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed.Announce(current);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        current = Math.Clamp(value, Min, Max);
        float fraction = Maths.InverseLerp(Min, Max, current);
        Fill?.Rect.AnchorMin = Vector2.Zero;
        Fill?.Rect.AnchorMax = new(fraction, 1);
        if (Handle?.Rect is { } handle)
            handle.AnchorMin = handle.AnchorMax = new(fraction, 0.5f);
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var area = Owner.Rect.Area;
        var fraction = (Owner.Rect.ScreenToLocal(pointer.Position) - area.Min) / area.Size;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, fraction.X);
    }

    protected override void OnCreate() => SetSilently(current);
}
