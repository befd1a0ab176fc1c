namespace quib.framework;

/// <summary>One object's part in flows: the clips with which it comes in and goes out, each with an optional sound.</summary>
public sealed class FlowElement : Component
{
    public enum EVENT { AnimateIn, AnimateOut }

    /// <summary>A clip, and the name of a sound that starts with it. Scene data may leave the clip out, which is logged.</summary>
    public sealed record AnimationElement(Clip? animationClip, string sound = "")
    {
        public static implicit operator AnimationElement(Clip clip) => new(clip);
    }

    /// <summary>Whether a list that was the last to be played is skipped when asked for again. The element starts as "out".</summary>
    public bool PlayOnce;

    public List<AnimationElement> AnimationIn = [], AnimationOut = [];

    // The list last played to its end; none stands for the out-list, so that the out-list is not played before the in-list.
    List<AnimationElement>? lastSequence;
    bool playing;

    // Counts requests, so that a list that was overtaken by another does not go on to its next clip.
    int turn;

    ClipPlayer Player => field ??= Owner.Find<ClipPlayer>() ?? Owner.Add(new ClipPlayer());

    bool ShouldPause => Owner.FindAbove<BaseController>()?.ShouldPause ?? false;

    public void CueAnimationIn() => CueAnimation(AnimationIn);

    public void CueAnimationOut() => CueAnimation(AnimationOut);

    public Steps PlayAnimationIn() => PlayAnimation(AnimationIn);

    public Steps PlayAnimationOut() => PlayAnimation(AnimationOut);

    public List<AnimationElement> ReturnAnimationForEvent(EVENT animationEvent) =>
        animationEvent == EVENT.AnimateIn ? AnimationIn : AnimationOut;

    public float ReturnDuration(EVENT animationEvent) => ReturnDuration(ReturnAnimationForEvent(animationEvent));

    /// <summary>The length of the longest clip, not the sum.</summary>
    public static float ReturnDuration(List<AnimationElement> animationElements) =>
        animationElements.Select(element => element.animationClip?.Length ?? 0).DefaultIfEmpty().Max();

    public void Pause()
    {
        if (playing)
            Player.Speed = 0;
    }

    public void Resume()
    {
        if (playing)
            Player.Speed = 1;
    }

    public void CancelAnimation()
    {
        Interrupt();
        Player.Stop();
    }

    /// <summary>Holds the first frame of the list.</summary>
    public void CueAnimation(List<AnimationElement> animationElements)
    {
        if (animationElements is not [var first, ..] || WouldRepeat(animationElements))
            return;
        if (first.animationClip is null)
            WarnOfMissingClip();
        else
            Hold(first.animationClip, 0);
    }

    /// <summary>Holds the last frame of the list, as if it had been played.</summary>
    public void SkipAnimation(List<AnimationElement> animationElements)
    {
        if (animationElements is [.., { animationClip: { } last }])
            Hold(last, last.Length);
        lastSequence = animationElements;
    }

    public Steps PlayAnimation(List<AnimationElement> animationElements)
    {
        if (WouldRepeat(animationElements))
            yield break;
        int mine = ++turn;
        playing = true;
        foreach (var element in animationElements)
        {
            // The element stays marked as playing, as the rest of its list never comes.
            if (element.animationClip is null)
            {
                WarnOfMissingClip();
                yield break;
            }
            Player.Play(element.animationClip);
            Player.Speed = ShouldPause && Activity.Exists && Activity.Instance.isPaused ? 0 : 1;
            if (element.sound != "")
                SoundManager.Instance.Play(element.sound);
            yield return new WaitForActivitySeconds(element.animationClip.Length, ShouldPause);
            if (turn != mine)
                yield break;
        }
        (playing, lastSequence) = (false, animationElements);
    }

    protected override void OnEnable()
    {
        Activity.OnPause += OnPause;
        Activity.OnResume += OnResume;
    }

    protected override void OnDisable()
    {
        Activity.OnPause -= OnPause;
        Activity.OnResume -= OnResume;
    }

    // Such a list is not cued either: its first frame would show, and nothing would come to move it on.
    bool WouldRepeat(List<AnimationElement> animationElements) => PlayOnce && (lastSequence ?? AnimationOut) == animationElements;

    void WarnOfMissingClip() => Log.Warning("@FlowElement : Trying to play flow but animation not set on element " + Owner.Name);

    void Hold(Clip clip, float time)
    {
        Interrupt();
        Player.Play(clip);
        Player.Time = time;
        Player.Speed = 0;
    }

    void Interrupt()
    {
        turn++;
        playing = false;
    }

    void OnPause(Activity activity)
    {
        if (ShouldPause)
            Pause();
    }

    void OnResume(Activity activity) => Resume();
}
