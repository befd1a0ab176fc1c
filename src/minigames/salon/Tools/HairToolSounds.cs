namespace quib.wimsel.morvs.salon;

/// <summary>The sound of each tool, from the start of a stroke to its end.</summary>
public sealed class HairToolSounds : Component
{
    const string Cutting = "s_sfx_cutting";

    static readonly (string[] During, string? After) Curling = (["s_sfx_curling_start", "s_sfx_curling_loop"], "s_sfx_curling_end");

    static readonly Dictionary<HairSystem.MODE, (string[] During, string? After)> sounds = new()
    {
        [HairSystem.MODE.Idle] = ([], null),
        [HairSystem.MODE.Brushing] = (["s_sfx_brushing"], null),
        [HairSystem.MODE.Cutting] = ([], Cutting),
        [HairSystem.MODE.Clippers] = (["s_sfx_razor"], null),
        [HairSystem.MODE.Growing] = (["s_sfx_growing"], null),
        [HairSystem.MODE.Curling] = Curling,
        [HairSystem.MODE.Straightening] = Curling,
        [HairSystem.MODE.Painting] = (["s_sfx_spraying_start", "s_sfx_spraying_loop"], "s_sfx_spraying_end"),
        [HairSystem.MODE.Dynamics] = (["s_sfx_blow_dryer_start", "s_sfx_blow_dryer_loop"], "s_sfx_blow_dryer_end"),
    };

    public required HairSystem hairSystem;

    Routine? soundCoroutine;

    protected override void OnEnable()
    {
        hairSystem.OnHairUpdateStart += StartSounds;
        hairSystem.OnHairUpdate += Snip;
        hairSystem.OnHairUpdateEnd += EndSounds;
    }

    protected override void OnDisable()
    {
        hairSystem.OnHairUpdateStart -= StartSounds;
        hairSystem.OnHairUpdate -= Snip;
        hairSystem.OnHairUpdateEnd -= EndSounds;
        soundCoroutine?.Stop();
    }

    void StartSounds(HairSystem _) => soundCoroutine = SoundManager.Instance.PlaySoundList(sounds[hairSystem.mode].During, 0);

    /// <summary>A small child may not lift the finger for a long time, and the hair should not fall in silence meanwhile.</summary>
    void Snip(HairSystem _)
    {
        if (hairSystem.mode == HairSystem.MODE.Cutting)
            SoundManager.Instance.Play(Cutting, weight: 1);
    }

    void EndSounds(HairSystem _)
    {
        soundCoroutine?.Stop();
        var (during, after) = sounds[hairSystem.mode];
        foreach (string sound in during)
            SoundManager.Instance.Stop(sound, 0);
        if (after is not null)
            SoundManager.Instance.Play(after);
    }
}
