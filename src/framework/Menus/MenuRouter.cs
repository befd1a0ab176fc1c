namespace quib.framework;

/// <summary>The panel groups of one menu: finds the group that holds a panel, and passes the menu's steps on to all panels.</summary>
public sealed class MenuRouter
{
    readonly List<MenuPanelGroup> groups = [];

    public List<MenuPanel> Panels => [.. groups.SelectMany(group => group.registeredMenuPanels)];

    public void Register(MenuPanelGroup group)
    {
        if (!groups.Contains(group))
            groups.Add(group);
    }

    public MenuPanelGroup? FindGroup(string menuPanelGroupID) => groups.Find(group => group.menuPanelGroupID == menuPanelGroupID);

    public MenuPanelGroup? GroupOf(string menuPanelID) => groups.Find(group => group.HasMenuPanel(menuPanelID));

    /// <summary>The first group that can show the panel; one that holds it but is inactive is an error.</summary>
    public MenuPanelGroup? ActiveGroupOf(string menuPanelID)
    {
        foreach (var group in groups)
        {
            if (!group.HasMenuPanel(menuPanelID))
                continue;
            if (group.Owner.IsActive)
                return group;
            Log.Error($"@MenuController ShowPanel : Unable to show panel {menuPanelID} because parent MenuPanelGroup is disabled!");
        }
        return null;
    }

    public void SetPanelLock(string menuPanelID, bool value) => groups.ForEach(group => group.SetPanelLock(menuPanelID, value));

    public void OnLoad()
    {
        HashSet<string> seen = [];
        foreach (var panel in Panels)
        {
            if (!seen.Add(panel.menuPanelID))
                Log.Error($"@MenuController OnLoad : Two or more panels with identical id of {panel.menuPanelID}!");
            panel.OnLoad();
        }
    }

    public void OnLoadComplete() => Panels.ForEach(panel => panel.OnLoadComplete());

    public void OnReady()
    {
        Panels.ForEach(panel => panel.OnReady());
        groups.ForEach(group => group.OnReady());
    }

    public void OnClear(bool hidePanels)
    {
        foreach (var group in hidePanels ? groups : [])
        {
            group.HideActivePanel(animate: false);
            group.ClearPreviousPanel();
        }
        Panels.ForEach(panel => panel.OnClear());
    }
}
