/*
 * Reads and writes one whole-number score under a key that ZovAPI derives for the profile. Saving
 * makes no comparison with the stored score, so the caller decides whether a run beat it.
 */
using System.Globalization;

namespace quib.wimsel.dravo.skate;

/// <summary>The child's high score in the preference record.</summary>
public static class PreferenceUtilities
{
    public static string GetHighScorePrefKey() => ZovAPI.ReturnProfileKey("PrefKey_Wimsel_Dravo_Skate_HighScore");

    /// <summary>A score that is missing or damaged counts as 0.</summary>
    public static int GetHighScoreFromPreferences()
    {
        string text = Prefs.GetParam(GetHighScorePrefKey()) ?? "0";
        // NumberStyles.None accepts digits only: "120" gives 120, while "-5", " 12" and anything
        // above int.MaxValue end in the warning and 0.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int score))
            return score;
        Log.Warning($"The stored skate high score \"{text}\" is not a score, and counts as 0.");
        return 0;
    }

    public static void SaveHighScoreToPreferences(int score)
    {
        Prefs.SetSaveKey(ZovAPI.ReturnProfileKey(DravoSkateGameController.TEST_GUID));
        Prefs.SetSavedParams(GetHighScorePrefKey());
        Prefs.SetNumber(GetHighScorePrefKey(), score);
        Prefs.Save();
    }
}
