namespace quib.wimsel.pumbfoodrun;

/// <summary>
/// The point that the camera follows. It rises only a little with a jump, and more if the runner would leave the top of the view,
/// but never so far that the platforms leave the bottom; nor does it go down into the lake. It rests at its parent.
/// </summary>
public sealed class Lookout : Component
{
    public required Transform runner;
    public required Camera view;

    /// <summary>The share of a small rise that it follows.</summary>
    public float share = 0.35f;

    /// <summary>The room that is kept between the runner's middle and the top of the view.</summary>
    public float headroom = 3;

    /// <summary>The height that always stays in view.</summary>
    public float floor;

    public float lowest = -0.6f;

    float restingHeight;

    protected override void OnCreate() => restingHeight = runner.Position.Y;

    protected override void OnUpdate()
    {
        float height = runner.Position.Y, gentle = Owner.Parent!.Transform.Position.Y + MathF.Max(lowest, (height - restingHeight) * share);
        Transform.Position = new(0, MathF.Min(MathF.Max(gentle, height + headroom - view.Size), floor + view.Size));
    }
}
