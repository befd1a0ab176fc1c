namespace quib.wimsel.morvs.salon;

/// <summary>Morv in the chair: he idles and blinks, reacts to each stroke, braves the dryer and poses for the camera.</summary>
public sealed class MorvController : Component, IPointerDownHandler
{
    public enum STATE { Idle, React, Pose, BlowDry }

    const int BlinkTrack = 0, BodyTrack = 1;
    const float ShortestBlinkWait = 2;

    public required HairSystem hairSystem;
    public required string idleAnimation, hairDryerAnimation, blinkAnimation;
    public string[] reactAnimations = [], poseAnimations = [];

    /// <summary>The longest time between blinks.</summary>
    public float blinkFrequency = 2;

    /// <summary>The chance, from 0 to 100, that he reacts to a stroke.</summary>
    public float reactPercentage;

    GMC_Salon.MODE mode;
    float nextBlink;

    public STATE state { get; private set; }

    Skeleton Skeleton => field ??= Owner.FindBelow<Skeleton>()!;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (mode == GMC_Salon.MODE.ScreenShot)
            ChangeState(STATE.Pose);
    }

    public void ChangeState(STATE next)
    {
        if (next == state)
            return;
        if (next == STATE.BlowDry)
        {
            state = next;
            Skeleton.Set(BodyTrack, hairDryerAnimation, loop: true);
            return;
        }

        // A reaction or a pose plays once, with the idle queued behind it.
        string[] choices = next == STATE.Pose
            ? poseAnimations
            : next == STATE.React && reactPercentage >= Rng.Range(0, 100) ? reactAnimations : [];
        if (choices.Length > 0)
            Skeleton.Set(BodyTrack, Rng.Pick(choices));
        state = STATE.Idle;
        Skeleton.Queue(BodyTrack, idleAnimation, loop: true);
    }

    protected override void OnEnable()
    {
        Activity.OnPause += Freeze;
        Activity.OnResume += Thaw;
        GMC_Salon.OnModeChange += OnModeChange;
        hairSystem.OnHairUpdate += OnHairUpdate;
        hairSystem.OnHairUpdateEnd += OnStrokeEnd;
    }

    protected override void OnDisable()
    {
        Activity.OnPause -= Freeze;
        Activity.OnResume -= Thaw;
        GMC_Salon.OnModeChange -= OnModeChange;
        hairSystem.OnHairUpdate -= OnHairUpdate;
        hairSystem.OnHairUpdateEnd -= OnStrokeEnd;
    }

    protected override void OnStart()
    {
        nextBlink = Activity.Instance.GameTime + Rng.Range(0, blinkFrequency);
        Skeleton.Queue(BodyTrack, idleAnimation, loop: true);
    }

    protected override void OnUpdate()
    {
        if (state != STATE.Idle || Activity.Instance.GameTime < nextBlink)
            return;
        nextBlink = Activity.Instance.GameTime + Rng.Range(ShortestBlinkWait, blinkFrequency);
        Skeleton.Queue(BlinkTrack, blinkAnimation);
    }

    void Freeze(Activity _) => Skeleton.TimeScale = 0;

    void Thaw(Activity _) => Skeleton.TimeScale = 1;

    void OnModeChange(GMC_Salon salon) => mode = salon.mode;

    void OnHairUpdate(HairSystem _)
    {
        if (hairSystem.mode == HairSystem.MODE.Dynamics)
            ChangeState(STATE.BlowDry);
    }

    void OnStrokeEnd(HairSystem _)
    {
        // On the photo page the tap that asks for a pose is a stroke too, and a reaction to its end would cut the pose short.
        if (mode != GMC_Salon.MODE.ScreenShot)
            ChangeState(STATE.React);
    }
}
