using System.Globalization;
using quib.framework;
using quib.sound;
using quib.wimsel.api;

namespace quib.wimsel.assets;

/// <summary>What the preference records of all the mini-games share: the child's volume, and whether the games are muted.</summary>
public static class ProfilePrefs
{
    const string Volume = "volume", Muted = "muted";

    /// <summary>Reads a game's record over its defaults, and mutes the game if the child left one muted.</summary>
    public static void Load(string recordKey, params ReadOnlySpan<(string Key, string Value)> defaults)
    {
        Dictionary<string, string> all = new()
        {
            [Volume] = ZovAPI.ReturnProfilesVolume().ToString(CultureInfo.InvariantCulture),
            [Muted] = ZovAPI.ProFileMuted.ToString(),
        };
        foreach (var (key, value) in defaults)
            all[key] = value;
        Prefs.Load(recordKey, all);
        SoundManager.Instance.Mute(ZovAPI.ProFileMuted);
    }

    public static void ToggleMute()
    {
        bool muted = ZovAPI.ProFileMuted = !ZovAPI.ProFileMuted;
        Prefs.SetParam(Muted, muted.ToString());
        SoundManager.Instance.Mute(muted);
    }
}
