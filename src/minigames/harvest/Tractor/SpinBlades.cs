namespace quib.wimsel.harvest;

/// <summary>Turns the cutter's reel, a child for each pair of paddles, about its long axis.</summary>
public sealed class SpinBlades : Component
{
    /// <summary>Degrees for each unit that the tractor travels.</summary>
    public float speed = 20;

    /// <summary>The tractor's speed.</summary>
    public float speedMultiplyer;

    protected override void OnUpdate()
    {
        foreach (var paddles in Owner.Children)
            paddles.Transform.Yaw = (paddles.Transform.Yaw + speed * speedMultiplyer * Clock.Delta) % 360;
    }
}
