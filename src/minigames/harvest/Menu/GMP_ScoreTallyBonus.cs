/*
 * Puts the count in place without animation, asks the parent menu for the panel, and evaluates the
 * same count again with a jump once the panel is shown.
 */
namespace quib.wimsel.harvest;

/// <summary>After a star field: how many stars were caught.</summary>
public sealed class GMP_ScoreTallyBonus : MenuPanel
{
    public required ScoreCounter scoreCounter;

    /// <summary>
    /// Carries the count from ShowScoreTallyBonus over to OnShow.
    /// </summary>
    int _scoreCount;

    public static GMP_ScoreTallyBonus Instance { get; private set; } = null!;

    public void ShowScoreTallyBonus(int count)
    {
        _scoreCount = count;
        scoreCounter.Evaluate(count, FillStar.AnimationType.None);
        parentMenu!.ShowPanel(menuPanelID);
    }

    public override void OnShow()
    {
        base.OnShow();
        scoreCounter.Evaluate(_scoreCount, FillStar.AnimationType.Jump);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
