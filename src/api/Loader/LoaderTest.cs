namespace quib.wimsel.api;

/// <summary>For developers: the screen that starts a trial visit, and says how many rewards the last one earned.</summary>
public sealed class LoaderTest : Component
{
    public required UiText unlockInfoField;

    public void LoadSceneHandler() => LoaderTestController.Instance?.LoadSceneHandler();

    protected override void OnStart()
    {
        if (!ZovAPI.HasUnlocks())
            return;

        unlockInfoField.Text = $"We have just finsihed a game with {ZovAPI.unlockedItems.Count} unlocks.";
        ZovAPI.Clear();
    }
}
