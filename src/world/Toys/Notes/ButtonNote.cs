namespace quib.wimsel;

/// <summary>One note of <see cref="PropMusicalNotes"/>.</summary>
public sealed class ButtonNote : Component, IPointerDownHandler
{
    /// <summary>Its place in the scale, from 1.</summary>
    public int index;

    public void OnPointerDown(PointerEvent pointer)
    {
        Run(Owner.Get<FlowElement>().PlayAnimationIn());
        Owner.FindAbove<PropMusicalNotes>()!.OnActionHandler(this);
    }
}
