namespace quib.wimsel.tresks.blocks;

/// <summary>Plays clips of the skeleton on its object from named lists.</summary>
public sealed class AnimationController : Component
{
    /// <summary>A list and its name.</summary>
    public sealed record AnimationProfile(string name, AnimationList animationList);

    public List<AnimationProfile> animationProfiles = [];

    Skeleton skeletonAnimation = null!;

    public AnimationList? ReturnAnimationList(string name) => animationProfiles.Find(profile => profile.name == name)?.animationList;

    /// <summary>The profile's entry that is named like the profile itself.</summary>
    public AnimationData? GetRandomAnimation(string animationProfileName) =>
        ReturnAnimationList(animationProfileName)?.ReturnAnimationByName(animationProfileName);

    public void FilterAnimationProfiles(Item.Time time) =>
        animationProfiles.ForEach(profile => profile.animationList.UpdateFilterList(time));

    /// <summary>Queues any one of a profile's clips, and returns its entry; an empty one if there is none.</summary>
    public AnimationData AddRandomAnimation(string animationProfileName, int track, bool loop = false, float delay = 0)
    {
        var animation = ReturnAnimationList(animationProfileName)?.ReturnRandomAnimation() ?? new();
        if (skeletonAnimation.Find(animation.name) is not null)
            skeletonAnimation.Queue(track, animation.name, loop, delay);
        return animation;
    }

    /// <summary>Plays a clip after a delay, calls back as it starts, and ends when it has played once.</summary>
    public Steps SetAnimation(AnimationData? animData, int track, bool loop = false, float delay = 0, Action? callback = null)
    {
        if (animData is not null)
        {
            yield return Wait.Seconds(delay);
            if (skeletonAnimation.Find(animData.name) is not null)
            {
                skeletonAnimation.Set(track, animData.name, loop);
                callback?.Invoke();
            }
            yield return Wait.Seconds(animData.duration);
        }
        yield return Wait.Frame;
    }

    public Steps SetRandomAnimation(string animationProfileName, int track, bool loop = false, float delay = 0, Action? callback = null) =>
        SetAnimation(GetRandomAnimation(animationProfileName), track, loop, delay, callback);

    protected override void OnCreate()
    {
        skeletonAnimation = Owner.Get<Skeleton>();
        animationProfiles.ForEach(profile => profile.animationList.GetAnimationTimes(skeletonAnimation));
    }
}
