namespace quib.wimsel.harvest;

/// <summary>The keys of the harvest's preference record. Only the control type and the high score are saved.</summary>
public static class FarmPrefs
{
    public const string ControlType = "control_type", HiScore = "hi_score";
    public const string TotalLevels = "total_levels", TotalFieldScore = "total_field_score", TotalBonusScore = "total_bonus_score";

    /// <summary>The two values of <see cref="ControlType"/>.</summary>
    public const string Touch = "touch", Tilt = "tilt";

    /// <summary>A parameter as a whole number; what is not one counts as 0.</summary>
    public static int Count(string key) => (int)Prefs.GetNumber(key);

    public static void Load(string recordKey, int normalLevels)
    {
        Prefs.SetSaveKey(recordKey);
        ProfilePrefs.Load(
            recordKey, ("score", "0"), (HiScore, "0"), (ControlType, Touch),
            (TotalLevels, $"{normalLevels}"), (TotalFieldScore, "0"), (TotalBonusScore, "0"));
    }
}
