using quib.wimsel.api.manifests;

namespace quib.wimsel.api;

/// <summary>One child: a name, a picture, sound settings and the items they own.</summary>
[StoredRecord]
public sealed class ProfileData
{
    /// <summary>The most letters that a name may have: as many as a card shows at a size that a child can read.</summary>
    public const int LongestName = 16;

    /// <summary>Begins every storage key that belongs to this child.</summary>
    public string guid = "";

    /// <summary>The name as it was typed. Null until one has been.</summary>
    public string? name;

    /// <summary>The name, with a number added when another profile already shows it.</summary>
    public string? displayName;

    /// <summary>The zones that hold items not yet revealed.</summary>
    public List<ZONE> pendingZonesT = [];
    [NotStored] public List<Manifest.CHARACTER>? pendingZones;
    public float volume = 0.75f;
    public bool muted;
    public List<Item> items = [];

    /// <summary>Part of the stored record only: usage is stored under a key of its own.</summary>
    public List<TrackingObject>? trackingObjects;

    /// <summary>How many migration steps this profile has had.</summary>
    public int version;
    [Stored] Picture? profileImage;
    Picture? tempProfileImage;

    /// <summary>The child's photo. A new one waits, unseen, until the profile is committed.</summary>
    public Picture? profilePicture
    {
        get => profileImage;
        set => tempProfileImage = value ?? tempProfileImage;
    }

    /// <summary>The child's photo, or the stand-in when none was taken.</summary>
    public Picture PictureOrDefault => profileImage ?? Picture.Load("kit/default_profile");

    public void SaveProfileImage() => profileImage = tempProfileImage ?? profileImage;

    public bool HasPendingItems(ZONE zone) => pendingZonesT.Contains(zone);

    public void ClearPendingZone(ZONE zone) => pendingZonesT.Remove(zone);

    /// <summary>The key of the record that a site of the world keeps for this child.</summary>
    public string KeyFor(SITE site) => $"{guid}-{site.ToString().ToLowerInvariant()}";
}
