namespace quib.wimsel;

/// <summary>
/// Blends what its object draws between its day colour and a night tint. It keeps how dark it is rather than the colours of the
/// last blend, so it always comes back to its true day colour, however fast the child switches.
/// </summary>
public sealed class NightDayController : Component, INightDayHandler
{
    const float DelaySeconds = 1, BlendSeconds = 1;

    public Color tint = Color.White;

    /// <summary>Multiplies the day colour by the tint, and leaves opacity alone, rather than blending to the tint.</summary>
    public bool additive;

    Color? dayColor;
    float night;
    Routine? blend;

    /// <summary>The colour by day: the one that it was given in its recipe, until code that recolours it says otherwise.</summary>
    public Color DayColor
    {
        get => dayColor ??= Target.Color;
        set
        {
            dayColor = value;
            Target.Color = value;
            Evaluate(night);
        }
    }

    ITinted Target => field ??= Owner.Get<ITinted>();

    public void ChangeTime(Item.Time time, bool changeNow)
    {
        if (time == Item.Time.Both || !IsLive)
            return;
        float goal = time == Item.Time.Night ? 1 : 0;
        blend?.Stop();
        if (!changeNow)
            blend = Run(Blend(goal));
        else if (goal != night)
            Evaluate(goal);
    }

    // Whatever was hidden, or not yet made, when the time changed catches up as it appears.
    protected override void OnEnable()
    {
        if (!GMC_World.Instance.Exists())
            return;
        GMC_World.Instance.RegisterDayNightController(this);
        ChangeTime(GMC_World.Instance.mode, changeNow: true);
    }

    protected override void OnDisable()
    {
        if (GMC_World.Instance.Exists())
            GMC_World.Instance.DegisterDayNightController(this);
    }

    Steps Blend(float goal)
    {
        yield return Wait.Seconds(DelaySeconds);
        while (night != goal)
        {
            Evaluate(Maths.MoveTowards(night, goal, Clock.Delta / BlendSeconds));
            yield return Wait.Frame;
        }
    }

    void Evaluate(float amount)
    {
        night = MathF.Round(amount, 4);
        var color = night == 0 ? DayColor : Color.Lerp(DayColor, additive ? DayColor * tint : tint, night);
        Target.Color = additive ? color.WithAlpha(Target.Color.A) : color;
    }
}
