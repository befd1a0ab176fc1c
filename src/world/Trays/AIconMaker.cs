namespace quib.wimsel;

/// <summary>Draws the icons of one site's items.</summary>
public abstract class AIconMaker : Component
{
    /// <summary>Where the makers are packaged: this, and then a site's name or "basic".</summary>
    public const string PathPrefix = "zovapi/icons/p_iconmaker_";

    /// <summary>The maker for the item's site, or the basic one; made below the owner the first time it is asked for there.</summary>
    public static AIconMaker For(Item item, SceneObject owner, Dictionary<Template, AIconMaker> made)
    {
        var template = Game.Catalogue.FindResource<Template>(PathPrefix + item.site) ?? Game.Catalogue.Resource<Template>(PathPrefix + "basic");
        if (!made.TryGetValue(template, out var maker))
            made[template] = maker = template.Spawn(owner).Get<AIconMaker>();
        return maker;
    }

    /// <summary>Shows the item's icon, and says whether it has one.</summary>
    public abstract bool Evaluate(Item item);

    /// <summary>Shows what the item looks like in the hand.</summary>
    public virtual void EvaluateCursor(Item item) { }
}
