namespace quib.wimsel.harvest;

// Turning away from whatever it runs into, so that a child who lets go is never left facing a fence.
public sealed partial class DriveTractor : IContactHandler
{
    const float HalfWidth = 0.6f, GentlestTurn = 0.7f, SensorReach = 0.1f;

    /// <summary>How far from anything solid a hand shows the child where to steer, so that it never seems to press on an animal.</summary>
    const float HintRoom = 1.2f, HandRoom = 1.2f, HintGrid = 0.5f, HintReach = 4;

    /// <summary>Where the hand itself lies from the spot that its finger presses: if it can be, it covers no animal either.</summary>
    static readonly Vector2 HandBelow = new(0.7f, -0.8f);

    /// <summary>The tractor gives way after so many seconds of being held below a crawl. Brushing past a thing does not count.</summary>
    const float Patience = 0.12f, Crawl = 1.2f;

    /// <summary>Turns that follow each other within this distance belong to one escape.</summary>
    const float EscapeRadius = 0.5f;

    public required Transform leftSensor, rightSensor;
    public float autoTurnRate = 2.4f, autoTurnDuration = 0.22f;

    public bool leftIsClear = true, rightIsClear = true;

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
    /// A spot in the field that the tractor could drive straight to, with room round it and round the hand that presses it:
    /// of those, the one nearest to straight ahead, and then to a few units off.
    /// </summary>
    public Vector2 OpenSpotAhead(Rect field)
    {
        var from = rb.Position;
        var (best, bestCost) = (from + Transform.Up * 2, float.PositiveInfinity);
        for (int pass = 0; pass < 2 && float.IsPositiveInfinity(bestCost); pass++)
            for (float x = field.Min.X; x <= field.Max.X; x += HintGrid)
                for (float y = field.Min.Y; y <= field.Max.Y; y += HintGrid)
                {
                    var way = new Vector2(x, y) - from;
                    float turn = MathF.Acos(Math.Clamp(Vector2.Dot(way.Normalised(), Transform.Up), -1, 1));
                    float cost = turn + MathF.Abs(way.Length() - HintReach) * 0.25f;
                    if (cost < bestCost && turn < MathF.PI / 3 && way.Length() >= 2.5f && HasRoom(from + way)
                        && (pass == 1 || HasRoom(from + way + HandBelow, HandRoom)) && IsOpen(from, way))
                        (best, bestCost) = (from + way, cost);
                }
        return best;
    }

    static bool HasRoom(Vector2 spot, float room = HintRoom) => Physics.OverlapCircle(spot, room, FarmLayers.Solid) is null;

    bool IsOpen(Vector2 from, Vector2 way)
    {
        foreach (float side in (ReadOnlySpan<float>)[-HalfWidth, 0, HalfWidth])
            if (Physics.Raycast(from + Transform.Right * side, way, way.Length(), FarmLayers.Solid) is not null)
                return false;
        return true;
    }

    /// <summary>Whether the fences leave room on either side. Anything else gives way.</summary>
    void CheckSensors()
    {
        leftIsClear = RaycastLocalY(leftSensor, SensorReach, FarmLayers.Solid)?.Collider.Owner.Tag != Tags.Wall;
        rightIsClear = RaycastLocalY(rightSensor, SensorReach, FarmLayers.Solid)?.Collider.Owner.Tag != Tags.Wall;
    }

    static RayHit? RaycastLocalY(Transform tr, float dist, Layers layer) => Physics.Raycast(tr.Position, tr.Up, dist, layer);

    void TurnAway(float side, float rate)
    {
        // The two fences of a corner would turn it to and fro for ever, so an escape keeps to the way that it began.
        if (Vector2.Distance(rb.Position, lastTurnPlace) > EscapeRadius)
        {
            CheckSensors();
            lastTurnWasLeft = side > 0 ? leftIsClear : !rightIsClear;
        }
        (lastTurnPlace, pushingFor, currentAutoTurnRate) = (rb.Position, 0, MathF.Pow(rate, 1.2f));
        SwitchState(lastTurnWasLeft ? stateIs.autoTurnL : stateIs.autoTurnR);
    }
}
