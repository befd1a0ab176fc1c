namespace quib.wimsel;

/// <summary>Shows an item by the one picture that its id names.</summary>
public sealed class IconMakerBasic : AIconMaker
{
    public override bool Evaluate(Item item) => (Owner.Get<UiImage>().Picture = Prop.GetIcon(item.rowID)) is not null;

    public override void EvaluateCursor(Item item)
    {
        if (Prop.GetCursor(item.type) is { } cursor)
            Owner.Get<UiImage>().Picture = cursor;
    }
}
