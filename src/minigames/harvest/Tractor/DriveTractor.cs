namespace quib.wimsel.harvest;

/// <summary>The tractor. It drives by itself, and the child only steers; this part is its states.</summary>
public sealed partial class DriveTractor : Component
{
    public enum stateIs { start, idle, forward, autoTurnL, autoTurnR, changingFields, pause, unpause, end, reset }

    public delegate void ClearedEntryGate();

    public delegate void ChangedInputType(inputIs newInputType);

    public stateIs state;
    public required Body rb, trailerRB;
    public required Hinge hinge;

    /// <summary>The bodywork, which shakes while the engine runs.</summary>
    public required Transform tractorBodyT;

    public float tractorShake = 0.03f, shakeFreq = 10;

    /// <summary>Seconds that the child is given to find the tractor again after a pause.</summary>
    public float delayAfterPause = 0.5f;

    Routine? delayedSwitch, pauseCoroutine;

    public bool IsDriving => state is stateIs.forward or stateIs.autoTurnL or stateIs.autoTurnR;

    /// <summary>While paused, the tractor listens to nothing but <see cref="stateIs.unpause"/>.</summary>
    public void SwitchState(stateIs newState)
    {
        if (state == stateIs.pause && newState != stateIs.unpause)
            return;

        state = newState;
        rb.Simulated = trailerRB.Simulated = state != stateIs.pause;
        delayedSwitch?.Stop();
        switch (state)
        {
            case stateIs.start or stateIs.idle or stateIs.pause:
                tractorBodyT.LocalPosition = Vector2.Zero;
                break;
            case stateIs.autoTurnL or stateIs.autoTurnR:
                delayedSwitch = Run(SwitchStateDelayedIfUnchanged(autoTurnDuration, stateIs.forward));
                break;
            // From whatever it was doing before the pause, it drives on a moment later, unless told otherwise meanwhile.
            case stateIs.unpause:
                delayedSwitch = Run(SwitchStateDelayedIfUnchanged(delayAfterPause, stateIs.forward));
                break;
            case stateIs.changingFields:
                StartTractor();
                break;
            case stateIs.end:
                StopRoutines();
                break;
            case stateIs.reset:
                StopRoutines();
                state = stateIs.start;
                break;
        }
    }

    /// <summary>Pauses as soon as the tractor is driving, if that is within three seconds.</summary>
    public void PauseWhenYouCan()
    {
        if (state != stateIs.pause && pauseCoroutine is not { IsRunning: true })
            pauseCoroutine = Run(WaitToPause(3));
    }

    public void UnPause()
    {
        if (state == stateIs.pause)
            SwitchState(stateIs.unpause);
    }

    protected override void OnEnable() => GateEntryTrigger.OnExitTriggered += HandOverTheWheel;

    protected override void OnDisable() => GateEntryTrigger.OnExitTriggered -= HandOverTheWheel;

    protected override void OnUpdate()
    {
        if (state == stateIs.forward)
            GetInput();
        if (IsDriving || state == stateIs.idle)
            ShakeTractor();
        else
            PivotWheels(0);
    }

    void ShakeTractor()
    {
        float time = Clock.Time * shakeFreq;
        tractorBodyT.LocalPosition = (2 * new Vector2(Noise.Perlin(time, 0.1f), Noise.Perlin(time, 0.7f)) - Vector2.One) * tractorShake;
    }

    /// <summary>Any other change of state calls it off.</summary>
    Steps SwitchStateDelayedIfUnchanged(float delay, stateIs newState)
    {
        yield return Wait.Seconds(delay);
        delayedSwitch = null;
        SwitchState(newState);
    }

    Steps WaitToPause(float timeout)
    {
        for (float deadline = Clock.Time + timeout; !IsDriving && Clock.Time < deadline;)
            yield return Wait.EndOfFrame;
        if (IsDriving)
            SwitchState(stateIs.pause);
    }
}
