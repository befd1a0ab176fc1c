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

    /// <summary>The cloud snows in a zone of its list, however often that zone is shown, and stops anywhere else.</summary>
    public override void OnShow(ZONE zone)
    {
        currentZone = zone;
        Snow(playSnowOn.Contains(zone));
    }

    public void OnPointerClick(PointerEvent pointer) => Snow(!playing && playSnowOn.Contains(currentZone));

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

    // Snow that is already falling goes on as it is, rather than starting over.
    void Snow(bool on)
    {
        bool was = playing;
        playing = on;
        ps.Gravity = on ? gravityModifier : Hurry;
        if (!on)
            ps.Stop();
        else if (!was)
            ps.Play();
    }
}
