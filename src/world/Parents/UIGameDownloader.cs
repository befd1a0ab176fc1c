namespace quib.wimsel;

/// <summary>One mini-game in the parents' area: a switch for this child, and a button that removes its download.</summary>
public sealed class UIGameDownloader : Component
{
    public required UiImage m_icon;
    public required UiText m_nameField;
    public required UiToggle m_enabledToggle;
    public required SceneObject m_uninstallButton;

    MiniGameContentManager manager = null!;
    MiniGameData m_miniGameData = null!;

    public void Set(MiniGameContentManager contentManager, MiniGameData game)
    {
        (manager, m_miniGameData) = (contentManager, game);
        (m_icon.Picture, m_nameField.Text) = (game.m_icon, game.m_name);
        m_enabledToggle.SetSilently(manager.IsGameEnabled(game));
        m_enabledToggle.Changed += EnableDisableChange;
        m_enabledToggle.Owner.Name += "_" + game.m_zone.LowerName();
        m_uninstallButton.Name += "_" + game.m_zone.LowerName();
    }

    public void EnableDisableChange(bool value) => manager.EnableGame(m_miniGameData, value);

    public void UninstallGame()
    {
        // Run by the prompts' own menu, since this row's routines would end if its panel were hidden.
        if (GM_Prompts.Find() is { } prompts)
            prompts.Run(prompts.Dialog("Dileu o'r ddyfais?", OnAnswer));
    }

    protected override void OnUpdate() => m_uninstallButton.SetActive(manager.IsGameInstalled(m_miniGameData));

    void OnAnswer(bool yes)
    {
        if (yes)
            manager.UninstallGame(m_miniGameData);
    }
}
