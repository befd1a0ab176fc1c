namespace quib.wimsel;

/// <summary>The watering can: carried towards the patch it tips and pours, and let go it flies home and fills up.</summary>
public sealed partial class PropWateringCan : Prop, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>At rest and full; held; pouring water; held with none left; at rest and filling up.</summary>
    public enum STATE { IDLE, POURING, WATERING, EMPTY, FILLING }

    const string PourSound = "s_sfx_patch_watering_loop", RefillSound = "s_sfx_patch_watering_can_refill";
    const float FullTilt = 45, PouringTilt = 10, ReturnSeconds = 0.5f, TurnSeconds = 0.18f, Keenness = 28;

    public STATE state;
    public required PropPatch patch;

    /// <summary>From the finger to the can, in world units: up and to one side, so that it waters what is pointed at.</summary>
    public Vector2 offset;

    /// <summary>In cans a second.</summary>
    public float refillSpeed = 0.1f, depletionSpeed = 0.1f;

    public float waterLevel = 1;
    public required UiImage uiMeter;

    /// <summary>Where it tilts fully.</summary>
    public required Transform tippingPoint;

    public float tippingRadius = 3;

    /// <summary>From the distance, as a share of the radius, to how upright it stands.</summary>
    public Curve tippingCurve = Curve.Of(Ease.Linear);

    /// <summary>The least height at which it is carried when fully tilted, which keeps its rose out of the soil.</summary>
    public required float pouringHeight;

    public required ParticleEmitter ps;

    /// <summary>Plays "WaterMeterIn", "WaterMeterOut" and "Bounce".</summary>
    public required FlowController flowController;

    // Both are relative to the parent, which rides on the carousel.
    Vector2 idlePosition, carriedTo;
    bool held, meterShown;
    Routine? returning;

    public override void OnBeforeHide(ZONE zone) => LetGo();

    public void OnPointerClick(PointerEvent pointer) => Owner.FindAbove<GardenGuide>()?.Explain(this);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Caught on its way home, it must not start to fill in the hand.
        returning?.Stop();
        Owner.StopTweens();
        StopJump();
        StopPouring();
        SoundManager.Instance.Stop(RefillSound, 0.1f);
        (state, held, carriedTo) = (STATE.POURING, true, Transform.LocalPosition);
        Owner.ScaleTo(new Vector2(-1, 1), TurnSeconds);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.Touches.Length <= 1)
            carriedTo = Transform.Parent!.ToLocal(pointer.WorldPosition + offset);
    }

    public void OnEndDrag(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => idlePosition = Transform.LocalPosition;

    protected override void OnStart()
    {
        base.OnStart();
        flowController.SkipFlow("WaterMeterOut");
    }

    protected override void OnEnable() => FixToEdge.onSetCamera += OnSetCamera;

    protected override void OnDisable()
    {
        FixToEdge.onSetCamera -= OnSetCamera;
        if (state == STATE.WATERING)
            StopPouring();
    }

    protected override void OnUpdate()
    {
        if (held)
            FollowFinger();
        UpdateHint();
        if (state == STATE.FILLING)
            Fill();
        else if (held && Transform.LocalRotation > PouringTilt)
            Pour();
        uiMeter.FillAmount = waterLevel;
    }

    void OnSetCamera()
    {
        if (state == STATE.IDLE)
            idlePosition = Transform.LocalPosition;
    }

    void FollowFinger()
    {
        float distance = Vector2.Distance(Transform.Parent!.ToWorld(carriedTo), tippingPoint.Position);
        float tipped = 1 - Maths.Clamp01(tippingCurve.Evaluate(distance / tippingRadius)), step = Keenness * Clock.Delta;
        var goal = carriedTo with { Y = MathF.Max(carriedTo.Y, Maths.Lerp(carriedTo.Y, pouringHeight, tipped * FullTilt / PouringTilt)) };
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, goal, step);
        Transform.LocalRotation = Maths.Lerp(Transform.LocalRotation, FullTilt * tipped, step / 2);
    }

    void Pour()
    {
        if (state == STATE.POURING && waterLevel > 0)
        {
            (state, needsHint) = (STATE.WATERING, false);
            SoundManager.Instance.Play(PourSound);
            ps.Play();
            ShowMeter(true);
        }
        if (state != STATE.WATERING)
            return;

        waterLevel = Maths.Clamp01(waterLevel - depletionSpeed * Clock.Delta);
        if (waterLevel > 0)
            return;
        state = STATE.EMPTY;
        StopPouring();
        SoundManager.Instance.Play("s_prompt_garden_refill", weight: 1);
    }

    void StopPouring()
    {
        SoundManager.Instance.Stop(PourSound, 0.15f);
        ps.Stop();
    }

    void Fill()
    {
        waterLevel = Maths.Clamp01(waterLevel + refillSpeed * Clock.Delta);
        if (waterLevel < 1)
            return;
        state = STATE.IDLE;
        ShowMeter(false);
        SoundManager.Instance.Stop(RefillSound, 0.15f);
    }

    void ShowMeter(bool value)
    {
        if (value != meterShown)
            Run(flowController.PlayFlowAndWait(value ? "WaterMeterIn" : "WaterMeterOut"));
        meterShown = value;
    }

    void LetGo()
    {
        if (!held)
            return;
        held = false;
        StopPouring();
        returning = Run(Return());
    }

    Steps Return()
    {
        Owner.MoveLocalTo(idlePosition, ReturnSeconds).Ease(Ease.InOutQuad);
        Owner.RotateTo(0, ReturnSeconds).Ease(Ease.InOutQuad);
        Owner.ScaleTo(1, TurnSeconds).After(ReturnSeconds - TurnSeconds);
        yield return Wait.Seconds(ReturnSeconds);
        state = STATE.FILLING;
        SoundManager.Instance.Play(waterLevel < 1 ? RefillSound : "s_sfx_drop", weight: 1);
    }
}
