namespace quib.wimsel.tresks.blocks;

/// <summary>One clip of a skeleton, and the time of day that it suits.</summary>
public sealed record AnimationData(string name = "", bool loop = false, Item.Time time = Item.Time.Both)
{
    /// <summary>Seconds; filled in from the skeleton.</summary>
    public float duration;
}

/// <summary>Clips to choose from, filtered by the time of day.</summary>
public sealed class AnimationList(params AnimationData[] animations)
{
    List<AnimationData> filteredList = [.. animations.Where(animation => animation.time != Item.Time.Night)];

    public void UpdateFilterList(Item.Time time) =>
        filteredList = [.. animations.Where(animation => animation.time == time || animation.time == Item.Time.Both)];

    public AnimationData? ReturnRandomAnimation() => filteredList.Count == 0 ? null : Rng.Pick(filteredList);

    public AnimationData? ReturnAnimationByName(string name) => filteredList.Find(animation => animation.name == name);

    public void GetAnimationTimes(Skeleton skeleton)
    {
        foreach (var animation in animations)
            animation.duration = skeleton.Find(animation.name)?.Length ?? animation.duration;
    }
}
