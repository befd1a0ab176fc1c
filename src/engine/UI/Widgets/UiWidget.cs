namespace quib.engine;

/// <summary>A control that can be switched off. Its looks are the recipe's business.</summary>
public abstract class UiWidget : Component
{
    public bool Interactable { get; set; } = true;
}
