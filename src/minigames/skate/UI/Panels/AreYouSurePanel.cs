namespace quib.wimsel.dravo.skate;

/// <summary>Asks before the tally is left, since a child may well still be tapping everywhere.</summary>
public sealed class AreYouSurePanel : UIPanelBase
{
    public event Action? OnYesDown, OnNoDown;

    /// <summary>It starts hidden, however the scene has it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Close();
    }

    public void FireYesEvent() => OnYesDown.Announce();

    public void FireNoEvent()
    {
        OnNoDown.Announce();
        Close();
    }
}
