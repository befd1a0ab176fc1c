namespace quib.wimsel.api;

/// <summary>An entry of the catalogue or, as a copy, a thing that a child owns.</summary>
[StoredRecord]
public class Item
{
    /// <summary>The part of the day. Day and Night are also the world's two modes.</summary>
    public enum Time { Both, Day, Night }

    public string rowID = "";

    /// <summary>The start of <see cref="rowID"/>: "seed", "hat" and so on.</summary>
    public string type = "";
    public string name = "";
    public Time time;

    /// <summary>Whether it can be given as a reward.</summary>
    public bool live;
    public ZONE zone;
    public SITE site;
    public SEASON season;
    public string description = "";

    /// <summary>Given by the game rather than earned.</summary>
    public bool gifted;
    [Stored] bool _pending;

    /// <summary>The id of the item that this one grows into, or empty.</summary>
    public string resultID = "";

    /// <summary>Held by every profile for good, and so never drawn as a reward.</summary>
    public bool persistent;

    /// <summary>New, and not yet revealed in the world. Revealing a zone's last new item clears the zone too.</summary>
    public bool pending
    {
        get => _pending;
        set
        {
            _pending = value;
            if (!value && ProfileManager.State != ProfileManager.STATE.IDLE)
                ProfileManager.Instance.ClearPendingZone(zone);
        }
    }

    public virtual Item Clone() => (Item)MemberwiseClone();
}
