namespace quib.wimsel.harvest;

/// <summary>Turns the cutter's reel. Its children are the paddles, which from above are seen to swing to and fro across the axle.</summary>
public sealed class SpinBlades(float radius) : Component
{
    /// <summary>Degrees for each unit that the tractor travels.</summary>
    public float speed = 20;

    /// <summary>The tractor's speed.</summary>
    public float speedMultiplyer;

    float angle;

    protected override void OnUpdate()
    {
        angle = (angle + speed * speedMultiplyer * Clock.Delta) % 360;
        var paddles = Owner.Children;
        for (int i = 0; i < paddles.Length; i++)
        {
            var (along, above) = float.SinCosPi((angle + 360f * i / paddles.Length) / 180);
            paddles[i].At(0, along * radius).SetActive(above > 0);
        }
    }
}
