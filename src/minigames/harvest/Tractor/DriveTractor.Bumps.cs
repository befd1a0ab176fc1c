namespace quib.wimsel.harvest;

// Turning away from whatever it runs into, so that a child who lets go is never left facing a fence.
public sealed partial class DriveTractor : IContactHandler
{
    const float HalfWidth = 0.6f, GentlestTurn = 0.7f, SensorReach = 0.1f;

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
