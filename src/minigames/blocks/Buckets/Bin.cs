namespace quib.wimsel.tresks.blocks;

/// <summary>Tells the game when the finger is over it, lifts its lid for a block, and swallows it.</summary>
public sealed class Bin : Component, IPointerEnterHandler, IPointerExitHandler
{
    public required GMC_Blocks gMC_Blocks;

    /// <summary>Knows the clips "open", "shut" and "gulp".</summary>
    public required ClipPlayer player;

    public string soundID = "";

    bool isOpen;

    public void OnPointerEnter(PointerEvent pointer)
    {
        gMC_Blocks.overBin = true;
        Open();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        gMC_Blocks.overBin = false;
        if (isOpen)
            player.Play("shut", fade: 0.05f);
        isOpen = false;
    }

    public void Open()
    {
        isOpen = true;
        player.Play("open", fade: 0.05f);
    }

    public void Swallow(PlaceableBlock block)
    {
        gMC_Blocks.Vanish(block);
        isOpen = false;
        player.Play("gulp");
        SoundManager.Instance.Play(soundID);
    }
}
