namespace quib.tests;

/// <summary>The harvest on its own, and the look-ups that its tests share.</summary>
static class Farm
{
    public static GMC_FarmController Mode => SceneLoader.Find<GMC_FarmController>()!;

    public static FarmCreator Field => Mode.farmCreator;

    public static DriveTractor Tractor => Mode.tractor;

    /// <summary>Starts the game, with other levels if any are given, and runs to its introduction.</summary>
    public static Playtest Open(int seed = 1, params GMC_FarmController.LevelData[] levels)
    {
        var test = new Playtest(new() { Scene = HarvestScenes.Main, Seed = seed });
        test.Until(() => SceneLoader.Find<GMC_FarmController>() is not null);
        if (levels.Length > 0)
            Mode.levelData = [.. levels];
        test.Until(() => Mode.state == GMC_FarmController.STATE.Intro);
        return test;
    }

    public static GMC_FarmController.LevelData Wheat(float seconds) =>
        new(GMC_FarmController.LevelData.LevelType.Normal, seconds, countDown: 2);

    public static GMC_FarmController.LevelData Stars(float seconds) => new(GMC_FarmController.LevelData.LevelType.Bonus, seconds);

    public static void UntilLevel(this Playtest test, int level) => test.Until(() => Mode.currentLevel == level);

    /// <summary>A point of the world as a script writes it.</summary>
    public static string Spot(Vector2 point)
    {
        var place = Camera.Main!.WorldToViewport(point);
        return FormattableString.Invariant($"{place.X:0.####},{1 - place.Y:0.####}");
    }
}
