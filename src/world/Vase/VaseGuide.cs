namespace quib.wimsel;

/// <summary>Shows a child how a flower gets into the vase, for as long as there is room for one.</summary>
public sealed class VaseGuide : Guide
{
    public required PropVase vase;

    protected override Advice? NextAdvice() => vase.PlaceNear(vase.flowerContainer.Transform.Position) is { propFlower: null } place
        ? FromTray(vase.itemSelector!, "s_prompt_vase_arrange", place.Transform.Position)
        : null;
}
