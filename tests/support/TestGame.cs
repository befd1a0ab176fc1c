namespace quib.tests;

/// <summary>A game from a clean state, with no window and a clock that the test turns. An error in the log fails the test.</summary>
public sealed class TestGame : IDisposable
{
    /// <param name="register">Lists the scenes and resources that the test needs.</param>
    /// <param name="adjust">Changes the rest of the set-up.</param>
    public TestGame(Action<Catalogue>? register = null, Func<GameSetup, GameSetup>? adjust = null)
    {
        FreshState.Restore();
        Log.Written += (level, text) => (level == LogLevel.Error ? Errors : level == LogLevel.Warning ? Warnings : Messages).Add(text);
        var setup = new GameSetup { BaseContent = Repository.PathTo("content/base") };
        register?.Invoke(setup.Catalogue);
        Game.Start(adjust?.Invoke(setup) ?? setup);
    }

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Messages { get; } = [];

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Game.RunFrame();
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float end = Clock.Time + seconds; !condition(); Game.RunFrame())
            Assert.True(Clock.Time < end, $"Still waiting after {seconds} s. {string.Join('\n', Errors)}");
    }

    /// <summary>Checks that an error with these words was logged, and forgives it.</summary>
    public void ExpectError(string words) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(words)) > 0, $"No error says \"{words}\". {string.Join('\n', Errors)}");

    public void Dispose()
    {
        Game.Quit();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }
}
