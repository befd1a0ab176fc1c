using quib.framework;

namespace quib.wimsel.assets;

/// <summary>A button that shows one of two icons. A press flips it only where the recipe binds <see cref="OnDown"/>.</summary>
public class ButtonToggle : GameButton
{
    /// <summary>Shown while off, and while on.</summary>
    public required Picture iconA, iconB;
    public required IPictured image;
    public bool value;

    public override void Selected(bool value)
    {
        base.Selected(value);
        Toggle(value);
    }

    public virtual void OnDown() => Toggle(!value);

    public virtual void Toggle(bool value)
    {
        image.Picture = value ? iconB : iconA;
        this.value = value;
    }

    protected override void OnStart() => Toggle(value);
}
