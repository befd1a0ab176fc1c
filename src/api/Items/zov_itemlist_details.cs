/*
 * Splits the sheet once, when the single instance is built, into ids and rows held in the same
 * order, so an index found among the ids also picks the row.
 */
namespace quib.wimsel.api;

/// <summary>The item table: a row of texts for everything in the catalogue.</summary>
public sealed partial class zov_itemlist_details
{
    public readonly string[] rowNames;
    public readonly List<zov_itemlist_detailsRow> Rows;

    zov_itemlist_details()
    {
        var lines = Sheet.Split('\n').Skip(1).Select(line => line.Split('|')).ToList();
        rowNames = [.. lines.Select(cells => cells[0].Trim())];
        // The id cell is dropped, so a row's cell 0 is ITEM.
        Rows = lines.ConvertAll(cells => new zov_itemlist_detailsRow(cells[1..]));
    }

    public static zov_itemlist_details Instance { get; } = new();

    public zov_itemlist_detailsRow GetRow(int index) => Rows[index];

    public zov_itemlist_detailsRow? GetRow(string id)
    {
        int index = Array.IndexOf(rowNames, id);
        if (index >= 0)
            return Rows[index];

        Log.Error($"{id} is not a member of the rowIds enumeration.");
        return null;
    }
}
