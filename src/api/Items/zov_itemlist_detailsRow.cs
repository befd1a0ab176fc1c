/*
 * Gives a row's texts by property, position or column heading, all through one lookup that trims
 * the cell and turns a missing one into empty text.
 */
namespace quib.wimsel.api;

/// <summary>One row of the item table: thirteen texts, of which those left off the end are empty.</summary>
public sealed class zov_itemlist_detailsRow(params string[] cells)
{
    /// <summary>
    /// Same order as the sheet's columns after the id, and as the numbered properties below. The
    /// sheet stops at Weight, so MESSAGE onwards read as empty.
    /// </summary>
    static readonly string[] columns =
    [
        "ITEM", "SITE", "ZONE", "SEASON", "TIME", "LIVE", "PERSISTENT", "RESULT", "Weight",
        "MESSAGE", "NOTE", "Designed", "Ready for Review",
    ];

    public string ITEM => this[0];
    public string SITE => this[1];
    public string ZONE => this[2];
    public string SEASON => this[3];
    public string TIME => this[4];
    public string LIVE => this[5];
    public string PERSISTENT => this[6];
    public string RESULT => this[7];
    public string Weight => this[8];
    public string MESSAGE => this[9];
    public string NOTE => this[10];
    public string Designed => this[11];
    public string Ready_for_Review => this[12];

    public int Length => columns.Length;

    public string this[int index] => GetStringDataByIndex(index);

    public string GetStringDataByIndex(int index) => cells.ElementAtOrDefault(index)?.Trim() ?? "";

    /// <summary>
    /// An unknown heading gives index -1, which reads as empty text instead of throwing.
    /// </summary>
    public string GetStringData(string colID) => this[Array.IndexOf(columns, colID)];

    public override string ToString() => string.Concat(columns.Select((column, index) => $"{{{column} : {this[index]}}} "));
}
