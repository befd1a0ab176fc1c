namespace quib.wimsel.dravo.skate;

/// <summary>Shows a number, and stirs when it changes.</summary>
public abstract class UIDisplayBase : UIBase
{
    public virtual void UpdateDisplay(int value) => Notify();
}
