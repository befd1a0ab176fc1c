namespace quib.wimsel.harvest;

/// <summary>Answers a bump from the tractor with a sound and, if it has a figure, a start.</summary>
public sealed class Bumpable(string sound, Skeleton? figure = null) : Component, IContactHandler
{
    /// <summary>The figure's clip.</summary>
    public const string Startled = "startled";

    const float Rest = 0.9f;

    float readyAt;

    public void OnContactEnter(Contact contact)
    {
        if (Clock.Time < readyAt)
            return;
        readyAt = Clock.Time + Rest;
        SoundManager.Instance.PlayWithModulation(sound, 0.08f);
        figure?.Set(1, Startled);
    }
}
