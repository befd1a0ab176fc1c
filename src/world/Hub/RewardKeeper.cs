namespace quib.wimsel;

/// <summary>Stores the profiles as soon as a reward has arrived, so that a crash cannot take it away again.</summary>
public sealed class RewardKeeper : Component
{
    bool due;

    protected override void OnEnable() => ProfileManager.OnItemAdded += OnItemAdded;

    protected override void OnDisable() => ProfileManager.OnItemAdded -= OnItemAdded;

    // At the frame's end, when the tray has made room for the item and whoever gave it has finished.
    protected override void OnLateUpdate()
    {
        if (due)
            ProfileManager.Instance.Save();
        due = false;
    }

    void OnItemAdded(Item item, bool showAchievement) => due |= showAchievement;
}
