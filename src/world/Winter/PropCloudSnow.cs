namespace quib.wimsel;

/// <summary>A little cloud whose snow a tap switches on and off, in the zones that it lists.</summary>
public sealed class PropCloudSnow : Prop, IPointerClickHandler
{
    /// <summary>The gravity that hurries the last flakes down.</summary>
    const float Hurry = 3;

    public List<ZONE> playSnowOn = [];
    public bool playing;

    ParticleEmitter ps = null!;
    float gravityModifier;
    ZONE currentZone;

    public override void OnShow(ZONE zone)
    {
        currentZone = zone;
        PlayStopSnow();
    }

    public void OnPointerClick(PointerEvent pointer) => PlayStopSnow();

    protected override void OnCreate()
    {
        ps = Owner.FindBelow<ParticleEmitter>()!;
        gravityModifier = ps.Gravity;
    }

    protected override void OnEnable() => GMC_World.OnSectionChange += OnSectionChange;

    protected override void OnDisable() => GMC_World.OnSectionChange -= OnSectionChange;

    // The zone's own show starts the snow as the child arrives; the swipe's start only stops it on the way out, or the two would
    // cancel each other.
    void OnSectionChange(ZONE next, ZONE prev, ZONE current, bool pulse)
    {
        if (!playSnowOn.Contains(current))
            OnShow(current);
    }

    void PlayStopSnow()
    {
        playing = !playing && playSnowOn.Contains(currentZone);
        ps.Gravity = playing ? gravityModifier : Hurry;
        if (playing)
            ps.Play();
        else
            ps.Stop();
    }
}
