using System.Globalization;

namespace quib.wimsel.api;

/// <summary>
/// Mends what a stored profile list cannot really hold, whatever wrote it: each mend is logged, and nothing else is touched.
/// </summary>
static class ProfileRepair
{
    const float DefaultVolume = 0.75f;

    // Names typed at the profile screens have at most LongestName letters, but the game names its test profiles itself, a little longer.
    const int LongestStoredName = 2 * ProfileData.LongestName;

    /// <param name="steps">How many migration steps there are.</param>
    /// <param name="catalogue">Finds the catalogue's item of an id, which knows where the item belongs.</param>
    public static void Repair(List<ProfileData> profiles, int steps, Func<string, Item?> catalogue)
    {
        HashSet<ProfileData> seen = [];
        HashSet<string> keys = [];
        for (int i = 0; i < profiles.Count; i++)
        {
            ProfileData? profile = profiles[i];
            if (profile is null || !seen.Add(profile))
            {
                Say(i, profile, "is listed again, and is left out");
                profiles.RemoveAt(i--);
                continue;
            }

            if (profile.guid is not { Length: > 0 } || !keys.Add(profile.guid))
            {
                string why = string.IsNullOrEmpty(profile.guid) ? "has no key" : $"shares the key {profile.guid} with a child before it";
                string old = profile.guid ?? "";
                profile.guid = Rng.NewGuid().ToString();
                keys.Add(profile.guid);

                // What was kept under the old key is as much this child's as anyone's, so it goes with them.
                int copied = RecordStore.CopyAll(old + "-", profile.guid + "-");
                Say(i, profile, $"{why}, and gets a key of its own, with a copy of the {copied} records kept under the old one");
            }

            RepairValues(i, profile, steps);
            RepairItems(i, profile, catalogue);
            RepairName(i, profile, profiles.Where(other => other != profile));
        }
    }

    static void RepairValues(int i, ProfileData profile, int steps)
    {
        if (float.IsNaN(profile.volume))
        {
            Say(i, profile, $"has a volume that is no number; it becomes {DefaultVolume}");
            profile.volume = DefaultVolume;
        }
        else if (profile.volume is < 0 or > 1)
        {
            float volume = Math.Clamp(profile.volume, 0, 1);
            Say(i, profile, $"has the volume {profile.volume}; it becomes {volume}");
            profile.volume = volume;
        }

        // Below 0 every step would run again, giving the gifts twice and wiping the pending zones.
        if (profile.version < 0)
        {
            Say(i, profile, $"has the version {profile.version}; it takes the {steps} steps as done");
            profile.version = steps;
        }

        profile.pendingZonesT ??= [];
        if (profile.pendingZonesT.RemoveAll(zone => !Enum.IsDefined(zone)) is > 0 and var strays)
            Say(i, profile, $"had {strays} pending zones that do not exist, which are dropped");
    }

    static void RepairItems(int i, ProfileData profile, Func<string, Item?> catalogue)
    {
        profile.items ??= [];
        for (int n = profile.items.Count - 1; n >= 0; n--)
        {
            var item = profile.items[n];
            if (item is not null && Placed(item))
                continue;

            if (item?.rowID is { } id && catalogue(id) is { } known)
            {
                Say(i, profile, $"has the item {id} in a place that does not exist; it goes back to its own");
                (item.time, item.zone, item.site, item.season) = (known.time, known.zone, known.site, known.season);
            }
            else
            {
                Say(i, profile, $"has an item that cannot be placed ({item?.rowID ?? "none"}), which is dropped");
                profile.items.RemoveAt(n);
            }
        }
    }

    static bool Placed(Item item) =>
        Enum.IsDefined(item.time) && Enum.IsDefined(item.zone) && Enum.IsDefined(item.site) && Enum.IsDefined(item.season);

    // A blank name is the first run's, which the card shows as no name; it stays as it is.
    static void RepairName(int i, ProfileData profile, IEnumerable<ProfileData?> others)
    {
        if (string.IsNullOrWhiteSpace(profile.name))
            return;

        string name = profile.name.Trim();
        if (Letters(name) > LongestStoredName)
            name = Shortened(name);
        bool tooLong = profile.displayName is null || Letters(profile.displayName) > 2 * LongestStoredName;
        if (name == profile.name && !tooLong)
            return;

        string displayName = DisplayName.For(name, others.Select(other => other?.displayName).OfType<string>());
        string length = Letters(profile.name) > LongestStoredName ? $"… ({profile.name.Length} letters long)" : "";
        Say(i, profile, $"is named \"{Shortened(profile.name)}\"{length}; it becomes {displayName}");
        (profile.name, profile.displayName) = (name, displayName);
    }

    static int Letters(string text) => StringInfo.ParseCombiningCharacters(text).Length;

    /// <summary>At most as many letters as a name may have, counting each letter as one however it is encoded.</summary>
    public static string Shortened(string name)
    {
        var letters = StringInfo.ParseCombiningCharacters(name);
        return letters.Length <= ProfileData.LongestName ? name : name[..letters[ProfileData.LongestName]];
    }

    static void Say(int index, ProfileData? profile, string what) =>
        Log.Warning($"@ProfileManager Load : The child at {index} ({Shortened(profile?.displayName ?? "no name")}) {what}.");
}
