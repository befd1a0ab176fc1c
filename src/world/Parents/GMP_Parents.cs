namespace quib.wimsel;

/// <summary>The parents' panel. Its cards refresh themselves each time it opens.</summary>
public sealed class GMP_Parents : MenuPanel
{
    public static event Action? OnPanelShow;

    public override void OnBeforeShow()
    {
        OnPanelShow?.Invoke();
        ZovAPI.LogScreen("parent", "Options");
    }
}
