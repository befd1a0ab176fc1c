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
    float night, goal;
    Routine? blend;

    ITinted Target => field ??= Owner.Get<ITinted>();

    /// <summary>The colour by day: the one that it was given in its recipe, until code that recolours it says otherwise.</summary>
    public Color ReturnDayTint() => dayColor ??= Target.Color;

    /// <summary>Recolours it by day, and at night as the night falls on the new colour.</summary>
    public void SetDayTint(Color value)
    {
        dayColor = value;
        Target.Color = value;
        Evaluate(night);
    }

    public void ChangeTime(Item.Time time, bool changeNow)
    {
        if (time == Item.Time.Both || !IsLive)
            return;
        goal = time == Item.Time.Night ? 1 : 0;
        blend?.Stop();
        if (!changeNow)
            blend = Run(StartSequence(DelaySeconds));
        else if (goal != night)
            Evaluate(goal);
    }

    /// <summary>From a colour towards another by <paramref name="t"/>, from 0 to 1; an additive night multiplies by degrees instead.</summary>
    public Color EvaluateTint(Color from, Color to, float t)
    {
        float b = Math.Clamp(t, 0, 1);
        return Color.Lerp(from, additive ? from * to : to, b);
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

    /// <summary>Waits, and then blends towards the time of day over a second.</summary>
    Steps StartSequence(float delay)
    {
        yield return Wait.Seconds(delay);
        while (night != goal)
        {
            Evaluate(Maths.MoveTowards(night, goal, Clock.Delta / BlendSeconds));
            yield return Wait.Frame;
        }
    }

    void Evaluate(float amount)
    {
        night = MathF.Round(amount, 4);
        var color = night == 0 ? ReturnDayTint() : EvaluateTint(ReturnDayTint(), tint, night);

        // What is only multiplied leaves its opacity to its own clips.
        Target.Color = additive ? color.WithAlpha(Target.Color.A) : color;
    }
}
