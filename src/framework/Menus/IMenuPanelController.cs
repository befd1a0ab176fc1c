namespace quib.framework;

/// <summary>
/// Shows and hides panels. A <see cref="Routine"/> is already started, or none; <see cref="Steps"/> are the caller's to run.
/// </summary>
public interface IMenuPanelController
{
    /// <summary>Shows a panel, and hides it again after a delay.</summary>
    Routine? ShowHidePanel(string menuPanelID, float delay);

    Routine? ShowPanel(string menuPanelID, bool animate = true, bool waitForPrev = true, bool animatePrev = true);

    Steps ShowPanelAndWait(MenuPanel menuPanel, bool animate = true, bool waitForPrev = true, bool animatePrev = true);

    Routine? HideActivePanel(bool animate = true);

    Routine? ShowPreviousPanel();

    Routine? HidePanel(string menuPanelID, bool locked = false, bool animate = true);

    void ClearPreviousPanel();

    void SetPanelLock(string menuPanelID, bool value);

    Steps HidePanelAndWait(MenuPanel menuPanel, bool locked = false, bool animate = true);
}
