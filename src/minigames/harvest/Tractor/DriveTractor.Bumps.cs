namespace quib.wimsel.harvest;

// Turning away from whatever it runs into, so that a child who lets go is never left facing a fence.
public sealed partial class DriveTractor : IContactHandler
{
    const float HalfWidth = 0.6f, GentlestTurn = 0.7f, SensorReach = 0.1f;

    /// <summary>How far from anything solid a hand shows the child where to steer, so that it never seems to press on an animal.</summary>
    const float HintRoom = 1.1f;

    /// <summary>The tractor gives way after so many seconds of being held below a crawl. Brushing past a thing does not count.</summary>
    const float Patience = 0.12f, Crawl = 1.2f;

    /// <summary>Turns that follow each other within this distance belong to one escape.</summary>
    const float EscapeRadius = 0.5f;

    public required Transform leftSensor, rightSensor;
    public float autoTurnRate = 2.4f, autoTurnDuration = 0.22f;

    float currentAutoTurnRate, pushingFor;
    Vector2 lastTurnPlace = new(float.PositiveInfinity);
    bool lastTurnWasLeft;

    /// <summary>The nearer to head-on the bump, the harder the turn; a fence turns it twice as hard as an obstacle.</summary>
    public void OnContactEnter(Contact contact)
    {
        pushingFor = 0;
        float side = Transform.ToLocal(contact.Point).X;
        float rate = autoTurnRate * (contact.Other.Owner.Tag == Tags.Wall ? 1 : 0.5f) * Maths.Clamp01(1 - MathF.Abs(side) / HalfWidth);
        if (IsDriving && rate >= GentlestTurn)
            TurnAway(side, rate);
    }

    /// <summary>A corner holds the tractor without any new bump to turn it.</summary>
    public void OnContactStay(Contact contact)
    {
        pushingFor = state == stateIs.forward && rb.Velocity.Length() < Crawl ? pushingFor + Clock.PhysicsDelta : 0;
        if (pushingFor >= Patience)
            TurnAway(Transform.ToLocal(contact.Point).X, autoTurnRate * 0.6f);
    }

    /// <summary>
    /// A spot that the tractor could drive straight to, with room round it: ahead if it can be, else turned as little as may be,
    /// towards the middle first.
    /// </summary>
    public Vector2 OpenSpotAhead(Vector2 middle)
    {
        var from = rb.Position;
        float toMiddle = Vector2.Dot(Transform.Right, middle - from) >= 0 ? -1 : 1;
        foreach (float distance in (ReadOnlySpan<float>)[3.2f, 2.4f])
            foreach (float turn in (ReadOnlySpan<float>)[0, 15, -15, 30, -30, 45, -45, 55, -55])
            {
                var way = Transform.Up.Rotated(toMiddle * turn) * distance;
                if (Physics.OverlapCircle(from + way, HintRoom, FarmLayers.Solid) is null && IsOpen(from, way))
                    return from + way;
            }
        return from + Transform.Up * 2;
    }

    bool IsOpen(Vector2 from, Vector2 way)
    {
        foreach (float side in (ReadOnlySpan<float>)[-HalfWidth, 0, HalfWidth])
            if (Physics.Raycast(from + Transform.Right * side, way, way.Length(), FarmLayers.Solid) is not null)
                return false;
        return true;
    }

    static bool IsClear(Transform sensor) =>
        Physics.Raycast(sensor.Position, sensor.Up, SensorReach, FarmLayers.Solid)?.Collider.Owner.Tag != Tags.Wall;

    void TurnAway(float side, float rate)
    {
        // The two fences of a corner would turn it to and fro for ever, so an escape keeps to the way that it began.
        if (Vector2.Distance(rb.Position, lastTurnPlace) > EscapeRadius)
            lastTurnWasLeft = side > 0 ? IsClear(leftSensor) : !IsClear(rightSensor);
        (lastTurnPlace, pushingFor, currentAutoTurnRate) = (rb.Position, 0, MathF.Pow(rate, 1.2f));
        SwitchState(lastTurnWasLeft ? stateIs.autoTurnL : stateIs.autoTurnR);
    }
}
