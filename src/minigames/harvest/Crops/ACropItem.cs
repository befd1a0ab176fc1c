namespace quib.wimsel;

/// <summary>A crop, or one of the looks that it can have.</summary>
public abstract class ACropItem : Component
{
    /// <summary>Makes it as new.</summary>
    public abstract void Refresh();

    /// <summary>The tractor's wheels have rolled over it.</summary>
    public virtual void PreCollected() { }

    /// <summary>The cutter has taken it.</summary>
    public abstract void Collected();

    /// <summary>It makes room for an obstacle, and scores nothing.</summary>
    public abstract void Precut();
}
