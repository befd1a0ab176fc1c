/*
 * Accepts a held food dropped here, has the food's own blanket remove it, then tells the listeners
 * of Fed.
 */
namespace quib.wimsel;

/// <summary>Where food is fed.</summary>
public sealed class DropAreaPicnic : Component, IDropHandler
{
    public required PropSelector propSelector;

    /// <summary>A food has been eaten.</summary>
    public event Action? Fed;

    public void OnDrop(PointerEvent pointer)
    {
        // A drag begun while dragEnabled is false leaves IsHeld unset, so its drop is ignored.
        if (pointer.Dragged?.Find<PropFood>() is not { IsHeld: true } food)
            return;
        propSelector.FireOnActionDelegate();
        food.picnicBlanket.RemoveProp(food);
        ZovAPI.LogEvent("pumboFeed", "food", food.item!.rowID);
        Fed.Announce();
    }
}
