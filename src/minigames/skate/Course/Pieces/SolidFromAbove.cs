namespace quib.wimsel.dravo.skate;

/// <summary>Makes a rail solid only while the skater is coming down on it, so that he never bumps its end or its underside.</summary>
public sealed class SolidFromAbove : Component
{
    // A jump that falls short by this much still makes it.
    const float Leeway = 0.55f;

    Collider edge = null!;
    Body skater = null!;

    protected override void OnCreate() => (edge, skater) = (Owner.Get<Collider>(), Player.InSceneOf(this).Body);

    protected override void OnPhysicsStep()
    {
        var (top, wheels) = (edge.Bounds, skater.Position - new Vector2(0, Player.RideHeight));
        bool above = wheels.X >= top.Min.X && wheels.X <= top.Max.X && wheels.Y > top.Max.Y - Leeway;
        edge.Enabled = above && (edge.Enabled || skater.Velocity.Y <= 0 || wheels.Y > top.Max.Y + Leeway);
    }
}
