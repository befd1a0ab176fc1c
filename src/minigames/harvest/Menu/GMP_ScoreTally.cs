/*
 * Fills in the earned stars without animation before the panel is shown, then starts their bounces
 * one by one, and only then moves the meter of finished fields. ShowScoreTally begins this by way
 * of Instance, which OnCreate must have set.
 */
namespace quib.wimsel.harvest;

/// <summary>After a wheat field: the stars that it earned, and how many of the visit's fields are done.</summary>
public sealed class GMP_ScoreTally : MenuPanel
{
    public required StarMeter StarMeterLevelProgress, StarMeterTally;
    public required Template<FillStar> levelIconPrefab;
    public float animationPadding = 0.1f;
    public FillStar.AnimationType animationType = FillStar.AnimationType.Bounce;

    /// <summary>
    /// The share of fields done, such as 2 / 4 = 0.5, held back until the earned stars have had
    /// their turn.
    /// </summary>
    float _levelPercentage;

    public static GMP_ScoreTally Instance { get; private set; } = null!;

    public void ShowScoreTally(float scorePercentage, float levelPercentage)
    {
        StarMeterTally.Evaluate(scorePercentage, FillStar.AnimationType.None);
        _levelPercentage = levelPercentage;
        parentMenu!.ShowPanel(menuPanelID);
    }

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // Adds only the icons still missing, so a second showing does not double them.
        while (StarMeterLevelProgress.Stars.Count < FarmPrefs.Count(FarmPrefs.TotalLevels))
            StarMeterLevelProgress.AddFillStar(levelIconPrefab.Spawn(StarMeterLevelProgress.Owner));
    }

    public override void OnShow()
    {
        base.OnShow();
        Run(StarCountSequence());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    Steps StarCountSequence()
    {
        for (int i = 0; i < StarMeterTally.StarsCollected; i++)
        {
            // ShowScoreTally has already set these stars, so their animation is started directly.
            StarMeterTally.Stars[i].AnimateSequence(animationType);
            yield return Wait.Seconds(animationPadding);
        }
        StarMeterLevelProgress.Evaluate(_levelPercentage, FillStar.AnimationType.Bounce);
    }
}
