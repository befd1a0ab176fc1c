namespace quib.wimsel.dravo.skate;

/// <summary>Opens and closes the <see cref="quib.framework.MenuPanel"/> on its object, through the menu above.</summary>
public abstract class UIPanelBase : Component
{
    MenuController menuController = null!;

    public MenuPanel MenuPanel { get; private set; } = null!;

    public void Open() => menuController.ShowPanel(MenuPanel.menuPanelID);

    public void Close() => menuController.HidePanel(MenuPanel.menuPanelID);

    protected override void OnCreate() => (menuController, MenuPanel) = (Owner.FindAbove<MenuController>()!, Owner.Get<MenuPanel>());
}
