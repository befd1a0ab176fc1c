namespace quib.wimsel.dravo.skate;

/// <summary>An answer to the question.</summary>
public delegate void AreYouSureEvent();

/// <summary>Asks before the tally is left, since a child may well still be tapping everywhere.</summary>
public sealed class AreYouSurePanel : UIPanelBase
{
    public event AreYouSureEvent? OnYesDown, OnNoDown;

    /// <summary>It starts hidden, however the scene has it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Close();
    }

    public void FireYesEvent() => OnYesDown.AnnounceWith(static listener => listener());

    public void FireNoEvent()
    {
        OnNoDown.AnnounceWith(static listener => listener());
        Close();
    }
}
