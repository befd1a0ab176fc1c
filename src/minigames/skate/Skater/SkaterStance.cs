namespace quib.wimsel.dravo.skate;

/// <summary>Stands the figure exactly on the surface as it is drawn, leans it with the slope or the flight, and casts its shadow.</summary>
public sealed class SkaterStance(Transform figure, Sprite shadow) : Component
{
    const float LeanRate = 16, LeanPerSpeed = 1.1f, MostLeanInFlight = 14, ShadowReach = 9;

    Body body = null!;
    SlopeRider rider = null!;

    protected override void OnCreate() => (body, rider) = (Owner.Get<Body>(), Owner.Get<SlopeRider>());

    protected override void OnLateUpdate()
    {
        if (!body.Simulated || SlopeRider.SurfaceUnder(Transform.Position) is not { } surface)
            return;
        float slope = surface.Normal.Angle() - 90, height = MathF.Max(0, surface.Distance - Player.RideHeight);

        // Just past the end of a ramp or a rail, the body has yet to find out that there is nothing under it.
        bool rolling = rider.IsRiding && height < 0.5f;
        float lean = rolling ? slope : Math.Clamp(body.Velocity.Y * LeanPerSpeed, -MostLeanInFlight, MostLeanInFlight);
        figure.Position = surface.Point + new Vector2(0, rolling ? 0 : height);
        figure.Rotation = Maths.Lerp(figure.Rotation, lean, (rolling ? 2 : 1) * LeanRate * Clock.Delta);

        float nearness = Maths.Clamp01(1 - height / ShadowReach);
        (shadow.Transform.Position, shadow.Transform.Rotation, shadow.Transform.LocalScale) = (surface.Point, slope, new(nearness));
        shadow.Enabled = surface.Collider.Owner.Find<CourseRailObject>() is null;
    }
}
