using quib.sound;

namespace quib.tests;

public sealed class SoundManagerTests
{
    const string Loop = "s_ambient_world_loop_day", Pop = "s_sfx_pop";

    [Fact]
    public void VoicesAreLimitedByWeightAndByThePoolAndComeBackWhenTheSoundEnds()
    {
        using var game = Boot(out var sounds);
        Assert.Equal([1, 0], [sounds.Play(Loop, weight: 1), sounds.Play(Loop, weight: 1)]);
        Assert.Equal(24, Enumerable.Range(0, 30).Count(_ => sounds.Play(Pop) != 0));
        game.RunSeconds(3);
        Assert.Equal(1, Assert.Single(sounds.Plays).guid);
        Assert.NotEqual(0, sounds.Play(Pop));
    }

    [Fact]
    public void TheSoundsOfASceneFadeAwayWithIt()
    {
        using var game = Boot(out var sounds);
        var voice = sounds.FindAudioSourcePair(sounds.Play(Loop))!.audioSource;
        SceneLoader.Unload("bank");
        game.RunSeconds(0.5f);
        Assert.Equal(0.5, voice.Volume, 1);
        game.RunSeconds(0.6f);
        Assert.Empty(sounds.Plays);
        Assert.Equal(0, sounds.Play(Loop));
        game.ExpectError(Loop);
    }

    static TestGame Boot(out SoundManager sounds)
    {
        var game = new TestGame(scenes => scenes.AddScene("bank", () => SoundBank.From("sounds/world", "sounds/interface")));
        sounds = SoundManager.CreateSoundManager();
        SceneLoader.LoadAdditive("bank");
        game.RunFrames();
        return game;
    }
}
