namespace quib.wimsel;

/// <summary>Plays animations, drawn from named lists, on the skeleton of its object.</summary>
public sealed class AnimationController : Component
{
    public readonly Dictionary<string, AnimationList> animationProfiles = [];
    public Skeleton? skeletonAnimation;

    public AnimationList? ReturnAnimationList(string name) => animationProfiles.GetValueOrDefault(name);

    public AnimationData? GetRandomAnimation(string name) => ReturnAnimationList(name)?.ReturnRandomAnimation();

    public void FilterAnimationProfiles(Item.Time time)
    {
        foreach (var list in animationProfiles.Values)
            list.UpdateFilterList(time);
    }

    /// <summary>Queues one of the list's animations after whatever is on the track.</summary>
    public AnimationData? AddRandomAnimation(string name, int track, bool loop, float delay = 0)
    {
        if (GetRandomAnimation(name) is not { } animation)
            return null;
        SoundManager.Instance.Play(animation.audio, weight: 1, delay);
        skeletonAnimation?.Queue(track, animation.name, loop, delay);
        return animation;
    }

    /// <summary>Plays an animation in place of whatever is on the track, calls back as it starts, and waits for its end.</summary>
    public Steps SetAnimation(AnimationData? animData, int track, bool loop, float delay, Action? callback = null)
    {
        if (animData is not null && skeletonAnimation is not null)
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            SoundManager.Instance.Play(animData.audio);
            skeletonAnimation.Set(track, animData.name, loop);
            callback?.Invoke();
            yield return Wait.Seconds(skeletonAnimation.Find(animData.name)?.Length ?? 0);
        }
        yield return Wait.Frame;
    }

    public Steps SetRandomAnimation(string name, int track, bool loop, float delay, Action? callback = null) =>
        SetAnimation(GetRandomAnimation(name), track, loop, delay, callback);

    protected override void OnCreate()
    {
        skeletonAnimation = Owner.Find<Skeleton>();
        if (skeletonAnimation is null)
            Log.Message($"NO ANIMATION DATA ON : {Owner.Name}");
    }
}
