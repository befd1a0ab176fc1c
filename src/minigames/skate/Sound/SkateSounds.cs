/*
 * Keeps the sound names in one place, so that the code that plays a sound and the code that stops
 * it use the same string. A name must match the scene's declaration exactly.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The names under which the scene declares its sounds.</summary>
public static class SkateSounds
{
    public const string Music = "MSC_BGM";
    public const string EndMusic = "MSC_EndCoursePanel";
    public const string Park = "AMB_Park";
    public const string CourseEnded = "SFX_Course_Ended";

    /// <summary>
    /// PlayerTricks starts this in Roll and stops it by name, with 0 on leaving the ground and
    /// END_COUNTDOWN at the finish.
    /// </summary>
    public const string Riding = "SFX_Player_Riding";
    public const string Ollie = "SFX_Player_Ollie";
    public const string Landing = "SFX_Player_Landing";
    public const string Ramp = "SFX_Player_Ramp";
    public const string Grinding = "SFX_Player_Grinding";
    public const string AirTrick = "SFX_Player_AirTrick";
    public const string SpeedBoost = "SFX_Player_SpeedBoost";
    public const string CollectBone = "SFX_Player_CollectBone_01";
    /// <summary>
    /// Played through PlaySoundGroup, unlike the skater's other sounds.
    /// </summary>
    public const string ComboUp = "SG_Player_Combo_Up";
    /// <summary>
    /// Played by ComboDisplay as its badge closes, so a combo that never showed stays silent.
    /// </summary>
    public const string ComboReset = "SFX_Player_Combo_Reset";

    public const string Tally = "SFX_ScoreTally";
    public const string TallyDone = "SFX_DoneTallyingScore";

    public const string Ready = "SFX_VO_Barod";
    public const string GoForIt = "SFX_VO_CerAmdani";
    public const string WellDone = "SFX_VO_Welldone";
    public const string JumpLesson = "SFX_VO_Lesson_Jump";
    public const string FlipLesson = "SFX_VO_Lesson_Flip";
    public const string WheelieLesson = "SFX_VO_Lesson_Wheelie";
}
