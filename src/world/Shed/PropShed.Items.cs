namespace quib.wimsel;

// Reading a decoration out of an item's id.
public sealed partial class PropShed
{
    /// <summary>Reads "tint_COLOUR_N", "pattern_COLOUR_N" or "shape_AREA_N".</summary>
    public static ShedItem? ParseItem(Item? item)
    {
        if (item?.rowID?.Split('_') is not [_, var second, ..])
            return null;
        var type = ParseType<ShedItem.TYPE>(item.type);
        return type == ShedItem.TYPE.Shape
            ? new() { rowID = item.rowID, type = type, shapeType = ParseType<DropAreaShed.TYPE>(second) }
            : new() { rowID = item.rowID, type = type, meta = second };
    }

    /// <summary>The member of that name in any case, or else the first one.</summary>
    public static T ParseType<T>(string value) where T : struct, Enum
    {
        foreach (var member in Enum.GetValues<T>())
            if (member.ToString().Equals(value, StringComparison.OrdinalIgnoreCase))
                return member;
        Log.Error($"@PropShed ParseItem : shed type can't match enum for {value}");
        return default;
    }

    /// <summary>One decoration. It never changes once made, so areas and their histories share it.</summary>
    [StoredRecord]
    public sealed class ShedItem
    {
        public enum TYPE { Tint, Pattern, Shape }

        public const string Folder = "wimsel/props/decorations/";

        public string? rowID;
        public TYPE type;

        /// <summary>The area to which a shape belongs.</summary>
        public DropAreaShed.TYPE shapeType;

        /// <summary>The colour of a tint or a pattern, as six hexadecimal digits.</summary>
        public string? meta;

        /// <summary>Stands for the area's own look, without a decoration of this type.</summary>
        public bool reset;

        public Color Colour => Color.TryParse("#" + meta, out var colour) ? colour : Color.Clear;

        /// <summary>The number that ends the id.</summary>
        public string? Number => rowID?.Split('_')[^1];

        public static ShedItem Plain(TYPE type) => new() { type = type, reset = true };
    }
}
