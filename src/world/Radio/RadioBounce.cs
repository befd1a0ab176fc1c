namespace quib.wimsel;

/// <summary>Bounces its object for as long as the radio plays.</summary>
public sealed class RadioBounce(PropRadio radio) : Component
{
    float strength;

    protected override void OnUpdate()
    {
        strength = Maths.MoveTowards(strength, radio.state == PropRadio.STATE.PLAYING ? 1 : 0, 3 * Clock.Delta);
        float beat = strength * 0.03f * MathF.Sin(Clock.Time * 11);
        Transform.LocalScale = new(1 - beat, 1 + beat);
    }
}
