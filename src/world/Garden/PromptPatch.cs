namespace quib.wimsel;

/// <summary>An area's marker: an arrow that asks for a seed, or a badge that digs up the plant when it is touched.</summary>
public sealed class PromptPatch : Prompt, IPointerDownHandler, IDropHandler, IRaycastFilter
{
    public PropPatch.STATE state;

    /// <summary>The plant marker and the dig marker.</summary>
    public required Picture sprite1, sprite2;

    public required Sprite image;

    public void SetState(PropPatch.STATE state)
    {
        if (state != PropPatch.STATE.IDLE)
            image.Picture = state == PropPatch.STATE.DIG ? sprite2 : sprite1;
        this.state = state;
    }

    public void OnDown()
    {
        if (state == PropPatch.STATE.DIG)
            Owner.FindAbove<DropAreaPatch>()!.propSeed!.DigUp();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDown();

    // Many children carry the trowel to the plant rather than touch one and then the other.
    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Find<ButtonPatchTrowel>() is not null)
            OnDown();
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => state == PropPatch.STATE.DIG;
}
