namespace quib.wimsel.harvest;

/// <summary>A crop as a bonus star, which leaves with its flow element's way out.</summary>
public sealed class CropItemStar(FlowElement flowElement) : ACropItem
{
    public override void Refresh() => flowElement.CueAnimationOut();

    public override void Collected() => Run(flowElement.PlayAnimationOut());

    public override void Precut() => Owner.SetActive(false);
}
