namespace quib.wimsel.pumbfoodrun;

// The three difficulties, and the hints that come with the easy one.
public sealed partial class GMC_Main
{
    public string defaultDifficultySetting = "easy";
    public required DifficultyProfile easyProfile, mediumProfile, hardProfile;
    public DifficultyProfile difficultyProfile = null!;

    /// <summary>How many edges get a hint.</summary>
    public int hintCount = 4;

    /// <summary>The seconds before an edge at which its hint begins: time for a small child to hear it and act.</summary>
    public float hintLead = 1;

    int _hintsGiven;

    public void SetDifficulty(DifficultyProfile? profile)
    {
        if (profile is null)
            return;

        platformSpawner.speed = profile.speed;
        platformSpawner.platformHeightSpacing = profile.platformHeightSpacing;
        platformSpawner.maxPlatformSpacing = profile.MaxPlatformSpacing;
        platformSpawner.minPlatformSpacing = profile.MinPlatformSpacing;

        // The gap that was to come next may be too wide for the new speed.
        platformSpawner.SetRandomPlatformSpacing();
        (player.jumpForce, player.maxJumps, player.jumpHoldTime) = (profile.jumpForce, profile.maxJumps, profile.jumpHoldTime);
        difficultyProfile = profile;
    }

    void OnPrefChangeHandler(string key, string value)
    {
        if (key == DifficultyKey)
            SetDifficulty(value switch { "easy" => easyProfile, "hard" => hardProfile, _ => mediumProfile });
    }

    void OnPlatformProcessedHandler(PlatformBlock block, Transform _)
    {
        if (state != STATE.Playing || !difficultyProfile.hints || _hintsGiven >= hintCount || promptManager.IsShowing)
            return;

        float secondsAway = (block.ReturnEdgePosition(PlatformBlock.EDGE.Right) - player.Transform.Position.X) / platformSpawner.Pace;
        if (secondsAway > hintLead || secondsAway < hintLead / 2 || player.state != Player.STATE.Grounded)
            return;

        _hintsGiven++;
        Run(promptManager.ShowPrompt(PromptManager.PROMPT.Jump));
    }
}
