namespace quib.wimsel.tresks.blocks;

/// <summary>Tells the game while the finger is over its part of the interface, where the camera neither pans nor scrolls.</summary>
public sealed class UIHoverDetection : Component, IPointerEnterHandler, IPointerExitHandler
{
    public required GMC_Blocks gMC_Blocks;

    public void OnPointerEnter(PointerEvent pointer) => gMC_Blocks.UIBlock = true;

    public void OnPointerExit(PointerEvent pointer) => gMC_Blocks.UIBlock = false;
}
