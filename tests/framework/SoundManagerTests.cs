/*
 * Checks how SoundManager hands out voices and how pausing, muting and unloading act on them. Boot
 * creates the manager, loads a scene holding the sound banks and runs a frame; the tests then
 * start sounds by name and follow them through Plays. Play returns the id of the new play, or 0
 * when it is refused.
 */
using quib.sound;

namespace quib.tests;

public sealed class SoundManagerTests
{
    const string Loop = "s_ambient_world_loop_day", Pop = "s_sfx_pop";

    [Fact]
    public void VoicesAreLimitedByWeightAndByThePoolAndComeBackWhenTheSoundEnds()
    {
        using var game = Boot(out var sounds);
        // One play of weight 1 uses up what the loop is allowed, so even a weight of 100 is
        // refused after it.
        Assert.Equal([1, 0, 0], [sounds.Play(Loop, weight: 1), sounds.Play(Loop, weight: 1), sounds.Play(Loop, weight: 100)]);
        // The loop still holds a voice, so 24 pops beside it make 25 sounds at once.
        Assert.Equal(24, Enumerable.Range(0, 30).Count(_ => sounds.Play(Pop) != 0));
        game.RunSeconds(3);
        Assert.Equal(1, Assert.Single(sounds.Plays).guid);
        Assert.NotEqual(0, sounds.Play(Pop));
    }

    [Fact]
    public void TheSoundsOfASceneFadeAwayWithIt()
    {
        using var game = Boot(out var sounds);
        // The voice is fetched before the unload, because Plays no longer leads to it once the
        // fade is over.
        var voice = sounds.FindAudioSourcePair(sounds.Play(Loop))!.audioSource;
        SceneLoader.Unload("bank");
        game.RunSeconds(0.5f);
        // Half the volume after half a second, and nothing left after 1.1, puts the fade at about
        // a second.
        Assert.Equal(0.5, voice.Volume, 1);
        game.RunSeconds(0.6f);
        Assert.Empty(sounds.Plays);
        Assert.Equal(0, sounds.Play(Loop));
        game.ExpectError(Loop);
    }

    [Fact]
    public void APausedSoundKeepsItsVoiceAndThenPlaysWhatWasLeft()
    {
        using var game = Boot(out var sounds);
        // During its delay the play already has a voice, which is silent.
        var play = sounds.FindAudioSourcePair(sounds.Play(Pop, delay: 1))!;
        game.RunSeconds(0.9f);
        Assert.False(play.audioSource.IsPlaying);
        game.RunUntil(() => play.audioSource.Position > 0);

        float position = play.audioSource.Position;
        sounds.Pause(play.guid, true);
        game.RunSeconds(5);
        Assert.Equal((play, position), (Assert.Single(sounds.Plays), play.audioSource.Position));

        sounds.Pause(play.guid, false);
        // Some of the clip was heard before the pause, so its full length is more than enough for
        // the rest.
        game.RunSeconds(play.audioSource.Clip!.Length + 0.1f);
        Assert.Empty(sounds.Plays);
    }

    [Fact]
    public void LiftingTheGlobalMuteFreesAMutedPlayButNotAMutedSound()
    {
        using var game = Boot(out var sounds);
        int loop = sounds.Play(Loop);
        sounds.Play(Pop);
        sounds.Mute(loop, true);
        sounds.Mute(Pop, true);
        Assert.All(sounds.Plays, play => Assert.True(play.audioSource.Muted));

        sounds.Mute(true);
        // A play started under the global mute must begin muted too.
        sounds.Play(Loop);
        Assert.All(sounds.Plays, play => Assert.True(play.audioSource.Muted));
        sounds.Mute(false);
        // In order of starting: the loop muted by id is freed, the pop muted by name stays muted,
        // and the last loop was muted only globally.
        Assert.Equal([false, true, false], sounds.Plays.Select(play => play.audioSource.Muted));
    }

    [Fact]
    public void AGroupPlaysEachOfItsSoundsAndGoesWithItsScene()
    {
        using var game = Boot(out var sounds);
        var bank = SoundBank.Of().With(SoundBank.Group("either", Loop, Pop)).Spawn();
        // Twenty plays make it very unlikely that a random pick misses one of the two sounds.
        for (int i = 0; i < 20; i++)
            sounds.Play("either");
        Assert.Equal([Loop, Pop], sounds.Plays.Select(play => play.soundInstance.name).Distinct().Order());

        bank.Destroy();
        game.RunFrames();
        Assert.False(sounds.Has("either"));
    }

    /// <summary>
    /// The banks sit in a scene of their own so that a test can unload them.
    /// </summary>
    static TestGame Boot(out SoundManager sounds)
    {
        var game = new TestGame(scenes => scenes.AddScene("bank", () => SoundBank.From("sounds/world", "sounds/interface")));
        sounds = SoundManager.CreateSoundManager();
        SceneLoader.LoadAdditive("bank");
        game.RunFrames();
        return game;
    }
}
