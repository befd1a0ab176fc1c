using static quib.wimsel.PropShed;

namespace quib.wimsel;

/// <summary>One part of a shed, with a tint, a pattern and a shape that are each its own affair.</summary>
public sealed partial class DropAreaShed : DropArea
{
    public enum TYPE { None, Roof, Upper, Lower, Window, Garden, Door }

    const float HighlightAlpha = 0.8f;

    public TYPE type;
    public required UiImage shapeRenderer, lineRenderer, patternRenderer, highLightRenderer;
    public Color positiveHighLight = new(0, 1, 0), negativeHighLight = new(1, 0, 0);

    public readonly Data data = new();

    DefaultData defaultData;

    /// <summary>The middle of the rectangle in which it takes drops.</summary>
    public Vector2 Middle => Transform.ToWorld(Owner.Rect.Area.Centre);

    public bool IsReset() => data.currentPattern.reset && data.currentTint.reset && data.currentShape.reset;

    /// <summary>Whether the decoration would change the area.</summary>
    public bool CanDropItem(ShedItem shedItem) =>
        (shedItem.shapeType == TYPE.None || shedItem.shapeType == type) && Current(shedItem.type).rowID != shedItem.rowID;

    /// <summary>Applies a decoration, or takes one off, and says whether the area gained one.</summary>
    public bool Set(ShedItem? shedItem, bool saveStep)
    {
        if (shedItem is null || !(shedItem.reset || CanDropItem(shedItem)))
            return false;
        bool drawn = (shedItem.type, shedItem.reset) switch
        {
            (ShedItem.TYPE.Tint, true) => ResetTint(),
            (ShedItem.TYPE.Tint, false) => SetTint(shedItem),
            (ShedItem.TYPE.Pattern, true) => ResetPattern(),
            (ShedItem.TYPE.Pattern, false) => SetPattern(shedItem),
            (_, true) => ResetShape(),
            _ => SetShape(shedItem),
        };
        if (!drawn)
        {
            Log.Warning($"@DropAreaShed Set : the decoration {shedItem.rowID} cannot be drawn and is left out.");
            return false;
        }

        Current(shedItem.type) = shedItem;
        if (saveStep)
            SaveStep();
        return !shedItem.reset;
    }

    /// <summary>Applies all three decorations of a record as one step.</summary>
    public void Show(Data record, bool saveStep)
    {
        Set(record.currentPattern, saveStep: false);
        Set(record.currentShape, saveStep: false);
        Set(record.currentTint, saveStep: false);
        if (saveStep)
            SaveStep();
    }

    /// <summary>Takes every decoration off.</summary>
    public void Refresh() => Show(new(), saveStep: true);

    /// <summary>Lets the night fall on the shape, its outline and the pattern, each multiplied by the tint.</summary>
    public void CreateDayNightController(Color tint)
    {
        foreach (var image in (UiImage[])[lineRenderer, shapeRenderer, patternRenderer])
            if (image.Owner.Find<NightDayController>() is null)
                image.Owner.Add(new NightDayController { tint = tint, additive = true });
    }

    /// <summary>Puts the area in the colours of a time of day at once.</summary>
    public void EvaluateTint(Item.Time mode)
    {
        foreach (var night in Owner.FindAllBelow<NightDayController>())
            night.ChangeTime(mode, changeNow: true);
    }

    public void Hover(bool value, bool on)
    {
        highLightRenderer.Color = (value ? positiveHighLight : negativeHighLight).WithAlpha(HighlightAlpha);
        highLightRenderer.Enabled = on;
    }

    protected override void OnCreate()
    {
        data.type = type;
        var colour = shapeRenderer.Owner.Find<NightDayController>()?.ReturnDayTint() ?? shapeRenderer.Color;
        defaultData = new(colour, shapeRenderer.Picture, lineRenderer.Picture);
        Refresh();
        Hover(true, on: false);
    }

    static Picture? PictureOf(string name) => Prop.Load($"{ShedItem.Folder}sp_prop_shed_{name}");

    static void Paint(UiImage image, Color colour)
    {
        if (image.Owner.Find<NightDayController>() is { } night)
            night.SetDayTint(colour);
        else
            image.Color = colour;
    }

    ref ShedItem Current(ShedItem.TYPE kind) =>
        ref kind == ShedItem.TYPE.Tint ? ref data.currentTint
        : ref kind == ShedItem.TYPE.Pattern ? ref data.currentPattern
        : ref data.currentShape;

    bool SetTint(ShedItem tint)
    {
        if (tint.Colour == Color.Clear)
            return false;
        Paint(shapeRenderer, tint.Colour);
        return true;
    }

    bool ResetTint()
    {
        Paint(shapeRenderer, defaultData.Colour);
        return true;
    }

    bool SetPattern(ShedItem pattern)
    {
        if (PictureOf($"pattern_{pattern.Number}") is not { } picture)
            return false;
        patternRenderer.Picture = picture;
        Paint(patternRenderer, pattern.Colour);
        patternRenderer.Enabled = true;
        return true;
    }

    bool ResetPattern()
    {
        patternRenderer.Enabled = false;
        return true;
    }

    bool SetShape(ShedItem shape) => ShowShape(PictureOf($"{shape.rowID}_mask"), PictureOf($"{shape.rowID}_line"));

    bool ResetShape() => ShowShape(defaultData.Mask, defaultData.Line);

    bool ShowShape(Picture? mask, Picture? line)
    {
        if (mask is null || line is null)
            return false;
        (shapeRenderer.Picture, highLightRenderer.Picture, lineRenderer.Picture) = (mask, mask, line);
        return true;
    }

    /// <summary>The look that the area had when it was made, to which a reset returns it.</summary>
    readonly record struct DefaultData(Color Colour, Picture? Mask, Picture? Line);

    /// <summary>What an area wears.</summary>
    [StoredRecord]
    public sealed class Data
    {
        public TYPE type;
        public ShedItem currentPattern = ShedItem.Plain(ShedItem.TYPE.Pattern);
        public ShedItem currentTint = ShedItem.Plain(ShedItem.TYPE.Tint);
        public ShedItem currentShape = ShedItem.Plain(ShedItem.TYPE.Shape);
    }
}
