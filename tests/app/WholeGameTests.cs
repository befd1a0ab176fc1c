/*
 * Plays the whole game through Playtest and checks what outlasts a scene: subscribers, kept
 * objects, sounds and stored values. Most tests make a round of the games in Outing, entering and
 * leaving each one, and then measure. The last pair starts the game on damaged files and compares
 * the stored values under different languages.
 */
using System.Globalization;
using quib.sound;

namespace quib.tests;

public sealed class WholeGameTests
{
    [Fact]
    public void VisitingEveryGameAgainAndAgainLeavesNothingBehind()
    {
        using var test = new Playtest();
        (int Subscribers, int Kept, int Scenes) Round()
        {
            foreach (var game in Outing.Games)
            {
                test.Enter(game);
                test.Leave();
            }
            // Gives whatever is still ending after the last game time to go before the count.
            test.Wait(10);

            // The sound manager's voices are made on demand, up to its limit.
            int kept = SceneLoader.Kept.Objects(includeInactive: true).Count(item => item.Name != "audio_source");
            return (FreshState.CountSubscribers(), kept, SceneLoader.Loaded.Length);
        }
        // The first round is the baseline, because things made on a first visit may stay. Two more
        // rounds must match it exactly, so even one more subscriber or object fails.
        var first = Round();
        Assert.Equal([first, first], [Round(), Round()]);
    }

    [Fact]
    public void EverySceneIsHeardWithoutClippingDoubledLoopsOrAnothersMusic()
    {
        using var test = new Playtest();
        Listen(test, pack: null);
        test.Until("btn_next");
        Listen(test, pack: null);
        foreach (var game in Outing.Games)
        {
            // Each game is heard twice: inside against its own pack, and after leaving against no
            // pack, which catches music that stays on.
            test.Enter(game);
            Listen(test, Game.Catalogue.PackOf(game.Scene));
            test.Leave();
            Listen(test, pack: null);
        }
    }

    /// <summary>
    /// German writes a comma in decimals and Turkish has its own rules for the letter i; either
    /// would show in stored text that followed the machine's language.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheMachinesLanguageChangesNothingThatIsStored(string language)
    {
        Assert.Equal(StoredAfterAnOuting(CultureInfo.InvariantCulture), StoredAfterAnOuting(new CultureInfo(language)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001 not a store at all")]
    public void AStoreThatIsAllDamageGivesAWarningAndANewGame(string damage)
    {
        using var test = new Playtest().Play("until btn_next");
        test.Quit();
        // All files of the store are overwritten after the game has quit, so no good copy is left
        // to fall back on.
        foreach (string file in Directory.GetFiles(test.DataFolder, "preferences*"))
            File.WriteAllText(file, damage);

        using var again = new Playtest(new() { Data = test.DataFolder }).Play("until btn_next");
        Assert.Contains(again.Logged, line => line.StartsWith("@PreferenceStore"));
    }

    /// <summary>
    /// Plays one outing under the given language and returns every stored key with its value. The
    /// date is fixed, so that two outings can be equal, and the language is put back even if the
    /// outing fails.
    /// </summary>
    static Dictionary<string, string> StoredAfterAnOuting(CultureInfo language)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = language;
        try
        {
            using var test = new Playtest(new() { Date = new(2026, 12, 5) });
            foreach (var game in Outing.Games)
            {
                test.Enter(game);
                test.Leave();
            }
            test.Quit();
            return PreferenceStore.Keys.ToDictionary(key => key, key => PreferenceStore.Get(key));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>Records five seconds of the mixer, in a mini-game's pack or outside any.</summary>
    static void Listen(Playtest test, string? pack)
    {
        // Room for two channels over one frame of the game, since the loop below mixes once a
        // frame.
        float[] frame = new float[2 * Mixer.SampleRate / Clock.FramesPerSecond];
        Audio.Mixer.WaitsForDecoder = true;
        float peak = 0;
        for (int i = 0; i < 5 * Clock.FramesPerSecond; i++)
        {
            test.Wait(Clock.Delta);
            Audio.Mixer.Mix(frame);
            peak = Math.Max(peak, frame.Max(MathF.Abs));
        }
        // The lower bound catches silence, the upper one sound that reaches full scale and would
        // clip.
        Assert.InRange(peak, 0.02f, 0.99f);

        // Takes the loops still playing after the five seconds. The same path twice means a
        // doubled loop, and apart from ambient sounds each must come from the pack, or from
        // sounds/ where there is none.
        var loops = SoundManager.Instance.Plays.Where(play => play.audioSource.Loop).Select(play => play.audioSource.Clip!.Path).ToList();
        Assert.Distinct(loops);
        Assert.All(loops.Where(path => !path.Contains("s_ambient_")), path => Assert.StartsWith(pack ?? "sounds/", path));
    }
}
