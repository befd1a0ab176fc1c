/*
 * Keeps a loop on the body track and lays one-off plays over it, with blinks on a track of their
 * own. Greetings, touches and selector actions go through the inherited PlayRandomAnimation, whose
 * callback queues the loop again behind each play. World events set the mode that picks between
 * idle and dance.
 */
namespace quib.wimsel;

/// <summary>The character of a zone: it idles or dances, blinks, greets the child once, and cheers whatever the child does.</summary>
public class PropCharacter : PropAnimation
{
    const int BlinkTrack = 0;

    /// <summary>The longest time between two blinks.</summary>
    public float blinkFrequency = 2;

    public float greetingDelay = 1;
    public bool playGreeting = true;

    float nextBlink;

    public override void OnBeforeShow(ZONE zone) => QueueLoop();

    public override void OnShow(ZONE zone)
    {
        // The base makes the state READY first; in IDLE, PlayRandomAnimation would quit and the
        // greeting be lost.
        base.OnShow(zone);
        if (playGreeting)
            Run(PlayRandomAnimation("greeting", greetingDelay));
        playGreeting = false;
    }

    public override void OnWorldEventChange(GMC_World.EVENT worldEvent)
    {
        if (worldEvent == GMC_World.EVENT.STORY)
            return;
        mode = worldEvent == GMC_World.EVENT.NONE ? MODE.NONE : MODE.EVENT;
        QueueLoop();
    }

    public override void OnWorldModeChange(Item.Time mode)
    {
        base.OnWorldModeChange(mode);
        animationController.AddRandomAnimation("idle", BodyTrack, loop: true);
    }

    /// <summary>Goes back to idling or dancing once the current animation is over.</summary>
    public void QueueLoop() => animationController.AddRandomAnimation(mode == MODE.NONE ? "idle" : "dance", BodyTrack, loop: true);

    protected override void RandomAnimationPlaying() => QueueLoop();

    protected override void OnCreate()
    {
        base.OnCreate();
        nextBlink = Clock.Time + Rng.Range(0, blinkFrequency);
    }

    protected override void OnEnable() => PropSelector.OnAction += OnSelectorAction;

    protected override void OnDisable() => PropSelector.OnAction -= OnSelectorAction;

    protected override void OnUpdate()
    {
        if (state != STATE.READY || Clock.Time < nextBlink)
            return;
        // With a blinkFrequency of 5, the next blink falls due 2 to 5 seconds from now, later if a
        // play is under way.
        nextBlink = Clock.Time + Rng.Range(2, blinkFrequency);
        animationController.AddRandomAnimation("blink", BlinkTrack, loop: false);
    }

    /// <summary>
    /// This cuts into a running play only if the "action" list has hasPrioity; otherwise it is
    /// dropped.
    /// </summary>
    void OnSelectorAction(PropSelector selector) => Run(PlayRandomAnimation("action"));
}
