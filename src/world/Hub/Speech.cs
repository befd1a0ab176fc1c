namespace quib.wimsel;

/// <summary>
/// Lets one voice speak at a time. The newest line, which answers what the child has just done, cuts the others short;
/// but nobody talks over a story. Lines are known by the names of their sounds.
/// </summary>
public sealed class Speech : Component
{
    const float TrailOff = 0.12f;

    /// <summary>Whether anyone is speaking or telling a story.</summary>
    public static bool IsHeard { get; private set; }

    public static bool IsTellingStory { get; private set; }

    /// <summary>A story has begun or goes on (true), or has paused or ended.</summary>
    public static event Action<bool>? OnStory;

    protected override void OnLateUpdate()
    {
        var plays = SoundManager.Instance.Plays;
        var (story, newest) = (false, 0);
        for (int i = 0; i < plays.Count; i++)
        {
            story |= Sounds(plays[i], "s_story_");
            if (IsLine(plays[i]))
                newest = Math.Max(newest, plays[i].guid);
        }

        IsHeard = story || newest != 0;
        for (int i = plays.Count - 1; i >= 0; i--)
            if (IsLine(plays[i]) && (story || plays[i].guid != newest))
                SoundManager.Instance.Stop(plays[i].guid, story ? 0 : TrailOff);

        if (story != IsTellingStory)
        {
            IsTellingStory = story;
            OnStory.Announce(story);
        }
    }

    protected override void OnDestroy() => IsHeard = IsTellingStory = false;

    static bool IsLine(AudioSourcePair play) => Sounds(play, "s_voice_") || Sounds(play, "s_prompt_");

    static bool Sounds(AudioSourcePair play, string prefix) =>
        play.audioSource.IsPlaying && play.soundInstance.name.StartsWith(prefix, StringComparison.Ordinal);
}
