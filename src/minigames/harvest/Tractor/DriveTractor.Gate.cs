namespace quib.wimsel.harvest;

// Getting from one field to the next, and in at its gate.
public sealed partial class DriveTractor
{
    const float DriveInTime = 1.5f, RollUpDistance = 1.2f;

    public required TowTrailer cutter;

    /// <summary>Just inside the entrance: until the tractor has reached it, it keeps straight on.</summary>
    public required GateEntryTrigger entrance;

    /// <summary>All that is seen of the tractor, but for the cutter.</summary>
    public required SceneObject looks;

    public float trailerGap = 1;
    public float gateTargetPos, gateAlignAngDelta = 3, gateAlignPosDelta = 0.5f;
    public Vector2 transitionVec = new(0, 4);

    bool throughGate;

    /// <summary>The tractor is far enough into the field for the gate to close behind it.</summary>
    public static event ClearedEntryGate? OnClearedEntryGate;

    /// <summary>Stands the tractor still at a point, with all that it tows straight behind it.</summary>
    public void MoveTractorAndTrailer(Vector2 position, float angle)
    {
        hinge.Enabled = false;
        (rb.Position, rb.Rotation) = (position, angle);
        (trailerRB.Position, trailerRB.Rotation) = (position - new Vector2(0, trailerGap), angle);
        rb.Halt();
        trailerRB.Halt();
        hinge.Enabled = true;
        cutter.Straighten();
    }

    /// <summary>Has the tractor seem to arrive where it stands, rather than appear there.</summary>
    public void RollUp()
    {
        looks.Transform.LocalPosition = new(0, -RollUpDistance);
        looks.MoveLocalTo(Vector2.Zero, 0.8f).Ease(Ease.OutQuad);
    }

    public void MoveTractorDown(float yDiff)
    {
        Transform.Parent!.LocalPosition += new Vector2(0, yDiff);
        cutter.penned = false;
        SwitchState(stateIs.idle);
    }

    public void StartTractor() => StartTransitionToNextField(stateIs.forward);

    public void StartTransitionToNextField(stateIs exitState)
    {
        (rb.Kind, throughGate, cutter.penned) = (BodyKind.Kinematic, false, false);
        entrance.ArmExit(true);
        Run(TransitionFor(0, exitState));
    }

    void HandOverTheWheel() => throughGate = cutter.penned = true;

    /// <summary>Waits, at least until the next frame and out of any pause, then drives in, and tells when it is through.</summary>
    Steps TransitionFor(float delay, stateIs exitState)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        while (state == stateIs.pause)
            yield return Wait.Frame;
        EndTransitionToNextField(exitState);

        // Only time on the move counts, or a pause would let the gate shut the tractor out.
        for (float driven = 0; driven < DriveInTime; driven += IsDriving ? Clock.Delta : 0)
            yield return Wait.Frame;
        HandOverTheWheel();
        SendClearedEntryGate();
    }

    void EndTransitionToNextField(stateIs exitState)
    {
        rb.Kind = BodyKind.Dynamic;
        SwitchState(exitState);
    }

    void SendClearedEntryGate() => OnClearedEntryGate.AnnounceWith(static listener => listener());

    void RollThroughGate()
    {
        const float Step = Clock.PhysicsDelta;
        float x = Maths.MoveTowards(rb.Position.X, gateTargetPos, gateAlignPosDelta * Step);
        rb.TurnTo(Maths.LerpAngle(rb.Rotation, 0, gateAlignAngDelta * Step));
        rb.MoveTo(new Vector2(x, rb.Position.Y) + transitionVec * Step * speedFactor);
    }
}
