namespace quib.wimsel;

/// <summary>Knows what comes next in the garden: plant, water, take the trowel, dig.</summary>
public sealed class GardenGuide : Guide
{
    static readonly Vector2 AboveTheSoil = new(0, 2);

    public required PropPatch patch;
    public required Transform can, trowel;
    public required Picture canPicture;

    /// <summary>Says what an area that was touched is waiting for.</summary>
    public void Explain(DropAreaPatch area) => Show(() => AdviceFor(area));

    /// <summary>Says what the can is for, or what must be done before it is of use.</summary>
    public void Explain(PropWateringCan touched) => Show(() => AdviceFor(PropPatch.STATE.IDLE) ?? NextAdvice());

    protected override Advice? NextAdvice() =>
        AdviceFor(PropPatch.STATE.DIG) ?? AdviceFor(PropPatch.STATE.IDLE) ?? AdviceFor(PropPatch.STATE.PLANT);

    Advice? AdviceFor(PropPatch.STATE state) => patch.dropAreas.Find(area => area.state == state) is { } found ? AdviceFor(found) : null;

    Advice AdviceFor(DropAreaPatch area)
    {
        var soil = area.Transform.Position;
        return area.state switch
        {
            PropPatch.STATE.PLANT => FromTray(patch.itemSelector!, "s_prompt_garden_plant", soil),
            PropPatch.STATE.IDLE => new("s_prompt_garden_water", can.Position, soil + AboveTheSoil, canPicture),
            _ when patch.state == PropPatch.STATE.DIG => Tap("s_prompt_garden_dig", soil),
            _ => Tap("s_prompt_garden_trowel", trowel.Position),
        };
    }
}
