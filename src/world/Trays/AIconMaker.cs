namespace quib.wimsel;

/// <summary>Draws the icons of one site's items.</summary>
public abstract class AIconMaker : Component
{
    /// <summary>Where the makers are packaged: this, and then a site's name or "basic".</summary>
    public const string PathPrefix = "zovapi/icons/p_iconmaker_";

    /// <summary>Shows the item's icon, and says whether it has one.</summary>
    public abstract bool Evaluate(Item item);

    /// <summary>Shows what the item looks like in the hand.</summary>
    public virtual void EvaluateCursor(Item item) { }
}
