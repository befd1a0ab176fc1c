/*
 * Plays and stops a tool's sounds at the start and end of a stroke, as HairSystem announces them.
 * Both handlers look the sounds up by the mode at that moment. They find the same row, because
 * HairSystem ends a running stroke before it changes its mode. The table needs a row for each
 * mode, even a silent one, since a missing key throws.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>The sound of each tool, from the start of a stroke to its end.</summary>
public sealed class HairToolSounds : Component
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in textual order, and further down
    /// this would still be null when the rows are built.
    /// </summary>
    static readonly string[] CurlingSounds = ["s_sfx_curling_start", "s_sfx_curling_loop"];

    /// <summary>What each tool plays as a stroke starts, what it stops as it ends, and what it plays then.</summary>
    static readonly Dictionary<HairSystem.MODE, (string[] Start, string[] Stop, string? End)> sounds = new()
    {
        [HairSystem.MODE.Idle] = ([], [], null),
        [HairSystem.MODE.Brushing] = (["s_sfx_brushing"], ["s_sfx_brushing"], null),
        [HairSystem.MODE.Cutting] = ([], [], "s_sfx_cutting"),
        [HairSystem.MODE.Clippers] = (["s_sfx_razor"], ["s_sfx_razor"], null),
        [HairSystem.MODE.Growing] = (["s_sfx_growing"], ["s_sfx_growing"], null),
        [HairSystem.MODE.Curling] = (CurlingSounds, CurlingSounds, "s_sfx_curling_end"),
        [HairSystem.MODE.Straightening] = ([], CurlingSounds, "s_sfx_curling_end"),
        [HairSystem.MODE.Painting] = (Both("s_sfx_spraying"), Both("s_sfx_spraying"), "s_sfx_spraying_end"),
        [HairSystem.MODE.Dynamics] = (Both("s_sfx_blow_dryer"), Both("s_sfx_blow_dryer"), "s_sfx_blow_dryer_end"),
    };

    public required HairSystem hairSystem;

    Routine? soundCoroutine;

    protected override void OnEnable()
    {
        hairSystem.OnHairUpdateStart += StartSounds;
        hairSystem.OnHairUpdateEnd += EndSounds;
    }

    protected override void OnDisable()
    {
        hairSystem.OnHairUpdateStart -= StartSounds;
        hairSystem.OnHairUpdateEnd -= EndSounds;
        soundCoroutine?.Stop();
    }

    /// <summary>
    /// Both("s_sfx_spraying") gives "s_sfx_spraying_start" and then "s_sfx_spraying_loop".
    /// </summary>
    static string[] Both(string sound) => [$"{sound}_start", $"{sound}_loop"];

    void StartSounds(HairSystem _)
    {
        // Cutting has an empty list here and is heard only through its end sound.
        if (sounds[hairSystem.mode].Start is { Length: > 0 } start)
            soundCoroutine = SoundManager.Instance.PlaySoundList(start, 0);
    }

    void EndSounds(HairSystem _)
    {
        // Stopped before the sounds themselves, so that a list still under way cannot start its
        // next sound after the loop below.
        soundCoroutine?.Stop();
        var (_, stop, end) = sounds[hairSystem.mode];
        foreach (string sound in stop)
            SoundManager.Instance.Stop(sound, 0);
        if (end is not null)
            SoundManager.Instance.Play(end);
    }
}
