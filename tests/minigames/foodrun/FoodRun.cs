namespace quib.tests;

/// <summary>Ways into the food run, and ways of playing it.</summary>
static class FoodRun
{
    public const string Tap = "tap 0.5,0.5";

    public static GMC_Main Mode => GMC_Main.Instance;
    public static Player Pumbo => Mode.player;
    public static PlatformSpawner Course => Mode.platformSpawner;
    public static PlaytestOptions Alone => new() { Scene = FoodRunScenes.Main };

    /// <summary>How far ahead of Pumbo the next platform ends.</summary>
    public static float ToEdge => Course.platformBlocks
        .Select(block => block.ReturnEdgePosition(PlatformBlock.EDGE.Right) - Pumbo.Transform.Position.X)
        .FirstOrDefault(distance => distance > -1, float.PositiveInfinity);

    /// <summary>A run that has just got under way.</summary>
    public static Playtest Start(PlaytestOptions? options = null) => new Playtest(options ?? Alone).Play("until btn_pause\nwait 0.6");

    public static void Choose(this Playtest test, string difficulty) =>
        test.Play($"tap btn_pause\nwait 1.2\ntap btn_{difficulty}\nwait 0.6");

    /// <summary>Gives one short tap at every edge, until the time is up or the run is lost.</summary>
    public static void JumpAtEdges(this Playtest test, float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end && Mode.state == GMC_Main.STATE.Playing; test.Wait(Clock.Delta))
            if (Pumbo.state == Player.STATE.Grounded && ToEdge < 0.3f)
                test.Play(Tap);
    }

    /// <summary>Does nothing until the run is lost and the results have been counted.</summary>
    public static void Fall(this Playtest test) => test.Play("until btn_replay 120\nwait 1");
}
