namespace quib.wimsel;

/// <summary>Shows a hat or a popper by its picture, and bunting as one flag in its two colours.</summary>
public sealed class IconMakerParty : AIconMaker
{
    public required UiImage baseImage, maskImage, patternImage;
    public required SceneObject buntingObject;

    public override bool Evaluate(Item item)
    {
        var bunting = item.type == "bunting" ? PropParty.ParseItem(item) : null;
        buntingObject.SetActive(bunting is not null);
        baseImage.Owner.SetActive(bunting is null);
        if (bunting is null)
            return (baseImage.Picture = Prop.GetIcon("party_" + item.rowID)) is not null;

        (patternImage.Color, maskImage.Color) = (bunting.ColourA, bunting.ColourB);
        return (patternImage.Picture = Prop.Load($"{PropParty.PartyItem.Folder}flag_{bunting.Number}")) is not null;
    }
}
