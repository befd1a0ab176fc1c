namespace quib.wimsel.tresks.blocks;

/// <summary>
/// The game's registered menu controller. Its panels live in the game's own scene, under <see cref="InlineMenuController"/>s.
/// </summary>
public sealed class MC_Main : MenuController
{
    public static MC_Main Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        Log.Message(nameof(MC_Main));
    }
}
