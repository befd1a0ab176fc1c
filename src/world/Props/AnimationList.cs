namespace quib.wimsel;

/// <summary>A clip of a skeleton, when it may play, and the sound that goes with it.</summary>
public sealed record AnimationData(string name, string audio = "", Item.Time time = Item.Time.Both, bool lockWorld = false);

/// <summary>Animations for one occasion, from which one that suits the time of day is drawn.</summary>
public sealed class AnimationList(params AnimationData[] animations)
{
    /// <summary>Whether its animations may interrupt another.</summary>
    public bool hasPrioity;

    public List<AnimationData> filteredList { get; private set; } = For(animations, Item.Time.Day);

    public void UpdateFilterList(Item.Time time) => filteredList = For(animations, time);

    public AnimationData? ReturnRandomAnimation() => filteredList.Count > 0 ? Rng.Pick(filteredList) : null;

    static List<AnimationData> For(AnimationData[] all, Item.Time time) =>
        [.. all.Where(entry => entry.time == Item.Time.Both || entry.time == time)];
}
