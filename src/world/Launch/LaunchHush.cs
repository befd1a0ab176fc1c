namespace quib.wimsel;

/// <summary>Holds the world's music, songs and stories under a mini-game's splash, and lets them go on if the child turns back.</summary>
public sealed class LaunchHush : Component
{
    static readonly string[] heldKinds = ["s_music_", "s_song_", "s_story_"];

    readonly List<int> held = [];
    bool hushing;

    protected override void OnEnable()
    {
        MiniGameManager.OnMiniGameRequested += Hush;
        MiniGameManager.OnMiniGameCancelled += Release;
    }

    protected override void OnDisable()
    {
        MiniGameManager.OnMiniGameRequested -= Hush;
        MiniGameManager.OnMiniGameCancelled -= Release;
    }

    // Every frame, since a tune may begin under the splash; but not once the game is loading, whose own music must be heard.
    protected override void OnUpdate()
    {
        if (!hushing || ZovAPI.MiniGameMode)
            return;

        var sounds = SoundManager.Instance;
        for (int i = 0; i < sounds.Plays.Count; i++)
        {
            if (sounds.Plays[i] is { audioSource.IsPlaying: true } play && IsHeldKind(play.soundInstance.name))
            {
                sounds.Pause(play.guid, true);
                held.Add(play.guid);
            }
        }
    }

    static bool IsHeldKind(string name)
    {
        foreach (string kind in heldKinds)
            if (name.StartsWith(kind, StringComparison.Ordinal))
                return true;
        return false;
    }

    void Hush() => hushing = true;

    void Release()
    {
        hushing = false;
        held.ForEach(play => SoundManager.Instance.Pause(play, false));
        held.Clear();
    }
}
