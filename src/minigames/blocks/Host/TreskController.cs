namespace quib.wimsel.tresks.blocks;

/// <summary>The host, who idles and blinks beside the build, dances for the child's successes and waves when he is touched.</summary>
public sealed class TreskController : Component, IPointerDownHandler
{
    const int EyeTrack = 0, BodyTrack = 1;

    public required string idleAnimation, danceAnimation, helloAnimation, blinkAnimation;

    /// <summary>The longest time between blinks; the shortest is two seconds.</summary>
    public float blinkFrequency = 2;

    /// <summary>What he says as he dances, and as he waves.</summary>
    public string soundID = "", helloSoundID = "";

    Skeleton skeleton = null!;
    float nextBlink;

    public void DanceThenIdle() => OneShotAnimationWithBlend(danceAnimation, idleAnimation, soundID);

    public void OnPointerDown(PointerEvent pointer) => OneShotAnimationWithBlend(helloAnimation, idleAnimation, helloSoundID);

    protected override void OnStart()
    {
        skeleton = Owner.Get<Skeleton>();
        skeleton.Set(BodyTrack, idleAnimation, loop: true);
        SoundManager.Instance.PlayWithModulation(helloSoundID, 0.15f, weight: 1);
    }

    protected override void OnUpdate()
    {
        if (Activity.Instance.GameTime < nextBlink)
            return;
        nextBlink = Activity.Instance.GameTime + Rng.Range(2, blinkFrequency);
        skeleton.Queue(EyeTrack, blinkAnimation);
    }

    void OneShotAnimationWithBlend(string oneShot, string endAnim, string voice)
    {
        skeleton.Queue(BodyTrack, oneShot);
        skeleton.Queue(BodyTrack, endAnim, loop: true, delay: skeleton.TimeScale);
        SoundManager.Instance.PlayWithModulation(voice, 0.15f, weight: 1);
    }
}
