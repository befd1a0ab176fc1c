namespace quib.playtest;

/// <summary>The scripts of tests/tours, for tests to play in their own process.</summary>
public static class Tour
{
    /// <summary>Starts the game, plays a tour, and leaves the game running for the test to inspect or play on.</summary>
    public static Playtest Play(string name, PlaytestOptions? options = null)
    {
        var test = new Playtest(options);
        try
        {
            return test.PlayTour(name);
        }
        catch
        {
            test.Dispose();
            throw;
        }
    }

    /// <summary>Takes back a question, a pause or whatever else a monkey has left open in a mini-game.</summary>
    public static Playtest BackToTheGame(this Playtest test)
    {
        foreach (string button in (string[])["btn_cancel", "btn_resume", "btn_close"])
            if (test.Look().Contains($"touch {button} "))
                test.Play($"tap {button}\nwait 1");
        return test;
    }

    /// <summary>Plays a tour from where the game is now.</summary>
    public static Playtest PlayTour(this Playtest test, string name) =>
        test.Play(File.ReadAllText(Path.Combine(Checkout.Root, "tests", "tours", name + ".tour")), name + ".tour");
}
