namespace quib.engine;

/// <summary>Reports a tap: a finger that comes down on it and lifts there too.</summary>
public sealed class UiButton(Action? clicked = null) : UiWidget, IPointerClickHandler
{
    public event Action? Clicked = clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked.Announce();
    }
}
