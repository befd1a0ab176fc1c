namespace quib.wimsel;

/// <summary>Welcomes the child back from a mini-game, and hands over its rewards one card at a time.</summary>
public sealed class GMP_Results : MenuPanel
{
    public required GMP_UnlockCard m_unlockCard;
    public required UiImage m_gameIcon, m_zoneIcon;

    public static GMP_Results Instance { get; private set; } = null!;

    public void ShowResults(Action callback)
    {
        var game = MiniGameManager.Instance.currentMiniGameData?.miniGameData;
        (m_gameIcon.Picture, m_zoneIcon.Picture) = (game?.m_icon, game?.m_zone.Icon());
        parentMenu!.Run(ShowResultsAndWait(parentMenu, callback));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    Steps ShowResultsAndWait(MenuController menu, Action callback)
    {
        yield return menu.ShowPanel(menuPanelID);
        ZovAPI.LogScreen("results", "Screen");
        SoundManager.Instance.Play("s_music_generic_results_intro", weight: 1);

        // Each leaves the queue as it is given, so that the queue holds just what is still owed should the game be closed.
        while (ZovAPI.unlockedItems is [var item, ..])
        {
            ZovAPI.unlockedItems.RemoveAt(0);
            ProfileManager.Instance.AddItem(item, isGift: false, showAchievement: true);
            yield return m_unlockCard.ShowItem(item);
        }

        yield return menu.HidePanel(menuPanelID);
        callback();
    }
}
