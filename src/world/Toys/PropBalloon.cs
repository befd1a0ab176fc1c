namespace quib.wimsel;

/// <summary>Lifts a balloon and its string to their place in the drawing order.</summary>
public sealed class PropBalloon : Prop
{
    public int orderInLayer;

    protected override void OnCreate()
    {
        Owner.FindAllBelow<Sprite>().ForEach(sprite => sprite.Order += orderInLayer);
        Owner.FindBelow<Line>()?.Order = orderInLayer;
    }
}
