/*
 * Switches one snow emitter on and off by the world's section and mode events, and carries its
 * owner along while the carousel turns. The section and mode handlers each keep their half of the
 * state and read the other's, so either event can start the snow in Christmas by day. Night stops
 * it at once, while leaving Christmas starts a countdown. The handlers and the countdown reach the
 * emitter only through Snow.
 */
namespace quib.wimsel;

/// <summary>The snow that starts by day in the Christmas zone, and follows the child round the world for a while.</summary>
public sealed class SnowPositionController : Component
{
    /// <summary>Minutes of snow after the Christmas zone is left.</summary>
    public float snowDuration = 2;

    public required ParticleEmitter snowParticleSystem;

    bool m_isSnowing;
    Routine? m_snowingCoroutine;
    Item.Time m_currentMode;
    ZONE m_currentSection;
    SceneObject? m_startParent;
    Vector2 m_startPosition;

    protected override void OnCreate() => (m_startParent, m_startPosition) = (Owner.Parent, Transform.Position);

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
        // The position is set after the parent, so the owner ends where it was created whatever
        // the change of parent does to its placement.
        Owner.SetParent(m_startParent);
        Transform.Position = m_startPosition;
    }

    void OnSectionChange(ZONE next, ZONE prev, ZONE current, bool pulse)
    {
        m_currentSection = current;
        // The section is stored even at night, so that OnModeChange can start the snow when day
        // comes.
        if (m_currentMode == Item.Time.Night)
            return;
        if (m_currentSection == ZONE.Christmas)
            Snow(true);
        else if (m_snowingCoroutine is { IsRunning: true })
            m_snowingCoroutine.Stop();
        else if (m_isSnowing)
            m_snowingCoroutine = Run(StopSnowing());
    }

    void OnModeChange(Item.Time mode)
    {
        m_currentMode = mode;
        // A change to day outside Christmas passes by here and leaves snow and countdown as they
        // are.
        if (m_currentMode == Item.Time.Night || m_currentSection == ZONE.Christmas)
            Snow(m_currentMode != Item.Time.Night);
    }

    Steps StopSnowing()
    {
        // The field is in minutes: 2 gives a wait of 120 seconds.
        yield return Wait.Seconds(snowDuration * 60);
        Snow(false);
    }

    void Snow(bool value)
    {
        // This comes before the early return, so that coming back to Christmas while it still
        // snows cancels the countdown.
        m_snowingCoroutine?.Stop();
        if (value == m_isSnowing)
            return;
        m_isSnowing = value;
        if (value)
            snowParticleSystem.Play();
        else
            snowParticleSystem.Stop();
    }
}
