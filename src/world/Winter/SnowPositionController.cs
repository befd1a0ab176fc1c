namespace quib.wimsel;

/// <summary>The snow that starts by day in the Christmas zone, and follows the child round the world for a while.</summary>
public sealed class SnowPositionController : Component
{
    /// <summary>Minutes of snow after the Christmas zone is left.</summary>
    public float snowDuration = 2;

    public required ParticleEmitter snowParticleSystem;

    Routine? stopTimer;
    Item.Time mode;
    ZONE zone;
    SceneObject? startParent;
    Vector2 startPosition;

    public bool IsSnowing { get; private set; }

    protected override void OnCreate() => (startParent, startPosition) = (Owner.Parent, Transform.Position);

    protected override void OnEnable()
    {
        GMC_World.OnSectionChange += OnSectionChange;
        GMC_World.OnModeChange += OnModeChange;
        Carousel.OnChangeStart += RideAlong;
        Carousel.OnChangeComplete += StepOff;
    }

    protected override void OnDisable()
    {
        GMC_World.OnSectionChange -= OnSectionChange;
        GMC_World.OnModeChange -= OnModeChange;
        Carousel.OnChangeStart -= RideAlong;
        Carousel.OnChangeComplete -= StepOff;
    }

    void RideAlong(Carousel carousel) => Owner.SetParent(carousel.Owner, keepWorldPlacement: true);

    void StepOff(Carousel carousel)
    {
        Owner.SetParent(startParent);
        Transform.Position = startPosition;
    }

    void OnSectionChange(ZONE next, ZONE prev, ZONE current, bool pulse)
    {
        zone = current;
        if (mode == Item.Time.Night)
            return;
        if (zone == ZONE.Christmas)
            Snow(true);
        else if (stopTimer is { IsRunning: true })
            stopTimer.Stop();
        else if (IsSnowing)
            stopTimer = Run(StopSnowing());
    }

    void OnModeChange(Item.Time time)
    {
        mode = time;
        if (mode == Item.Time.Night || zone == ZONE.Christmas)
            Snow(mode != Item.Time.Night);
    }

    Steps StopSnowing()
    {
        yield return Wait.Seconds(snowDuration * 60);
        Snow(false);
    }

    void Snow(bool value)
    {
        stopTimer?.Stop();
        if (value == IsSnowing)
            return;
        IsSnowing = value;
        if (value)
            snowParticleSystem.Play();
        else
            snowParticleSystem.Stop();
    }
}
