namespace quib.wimsel;

/// <summary>Announces what the child wins while playing in the world, one card at a time.</summary>
public sealed class GM_Unlock : MenuController
{
    public const string ID = "MC_Unlock";

    /// <summary>Whether touches are kept from the world while cards are showing.</summary>
    public bool blockRayCasts = true;
    public required GMP_UnlockCard unlockCard;
    public required UiGroup canvasGroup;

    static float heldUntil;

    readonly Queue<Item> achievementStack = [];
    bool running;

    /// <summary>Keeps cards back for a moment, so that the child first sees what earned them.</summary>
    public static void HoldBack(float seconds) => heldUntil = Clock.Time + seconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup.BlocksRaycasts = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ProfileManager.OnItemAdded += OnItemAdded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ProfileManager.OnItemAdded -= OnItemAdded;
    }

    void OnItemAdded(Item item, bool showAchievement)
    {
        if (!showAchievement)
            return;

        ZovAPI.LogEvent("achievement", "itemUnlocked", item.rowID);

        // A mini-game's rewards already have a card each on the results panel.
        if (GMP_Results.Instance is { IsShown: true })
            return;
        achievementStack.Enqueue(item);
        if (!running)
            Run(ShowAchievementCard());
    }

    Steps ShowAchievementCard()
    {
        (running, canvasGroup.BlocksRaycasts) = (true, blockRayCasts);
        while (Clock.Time < heldUntil)
            yield return Wait.Frame;
        while (achievementStack.TryDequeue(out var item))
            yield return unlockCard.ShowItem(item);
        (running, canvasGroup.BlocksRaycasts) = (false, false);
    }
}
