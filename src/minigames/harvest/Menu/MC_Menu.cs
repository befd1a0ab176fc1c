namespace quib.wimsel.harvest;

/// <summary>The harvest's menu: the meters and counters that the game drives.</summary>
public sealed class MC_Menu : MenuController
{
    public const string TimersGroup = "menu_group_timers";

    public required GMP_Main gmp_main;
    public required GMP_Countdown gmp_Countdown;
    public required StarMeter fieldScoreProgress;
    public required ScoreCounter bonusScoreCounter, hiScoreCounter;
    public required TimerClock timerClock;
    public required CountDown countDown;
    public required PositionFollow3D hintHand;

    /// <summary>Shows a hand that presses on a spot of the field.</summary>
    public void ShowHint(Transform spot)
    {
        hintHand.refT = spot;
        ShowPanel("panel_hint");
    }
}
