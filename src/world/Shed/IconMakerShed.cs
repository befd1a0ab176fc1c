/*
 * Fills an item's icon from the decoration that its id spells out. ShowOnly switches on the one
 * object of three that fits the type, and Evaluate then colours it or loads its picture. A false
 * result means that the id could not be read or the picture was not found. EvaluateCursor dresses
 * the shape object for every type instead.
 */
using static quib.wimsel.PropShed;

namespace quib.wimsel;

/// <summary>Shows a shape by its picture, a tint as a pot of paint (a brush in the hand) and a pattern as a swatch of bare wall.</summary>
public sealed class IconMakerShed : AIconMaker
{
    public required SceneObject shapeObject, tintObject, patternObject;
    public required UiImage shapeImage, tintImage, patternImage;

    public override bool Evaluate(Item item)
    {
        if (ParseItem(item) is not { } decoration)
            return false;
        ShowOnly(decoration.type);
        var colour = decoration.Colour;
        switch (decoration.type)
        {
            case ShedItem.TYPE.Tint:
                tintImage.Color = colour;
                return true;
            case ShedItem.TYPE.Pattern:
                patternImage.Color = colour;
                // "pattern_d9a066_001" is coloured d9a066 and loads swatch_001.
                return (patternImage.Picture = Prop.Load($"{ShedItem.Folder}swatch_{decoration.Number}")) is not null;
            default:
                // EvaluateCursor may have left a tint's colour on this image.
                shapeImage.Color = Color.White;
                return (shapeImage.Picture = Prop.GetIcon("shed_" + item.rowID)) is not null;
        }
    }

    public override void EvaluateCursor(Item item)
    {
        if (Prop.GetCursor(item.type) is not { } cursor)
            return;
        ShowOnly(ShedItem.TYPE.Shape);
        shapeImage.Picture = cursor;
        if (ParseItem(item) is { type: ShedItem.TYPE.Tint } tint)
            shapeImage.Color = tint.Colour;
    }

    void ShowOnly(ShedItem.TYPE type)
    {
        shapeObject.SetActive(type == ShedItem.TYPE.Shape);
        tintObject.SetActive(type == ShedItem.TYPE.Tint);
        patternObject.SetActive(type == ShedItem.TYPE.Pattern);
    }
}
