/*
 * Turns button presses into panel changes, preference writes and activity calls, and puts the
 * score on screen. GMC_Main finds this controller by its Id, then drives it through ShowPanel,
 * HidePanel and SetScore. A chosen difficulty travels back as a preference, whose change event
 * makes GMC_Main apply the matching profile.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The food run's menu: it shows the score and answers every button.</summary>
public sealed class GM_Main : MenuController
{
    public const string Id = "Wimsel_Food_Run_Menu";
    public const string CountdownPanel = "countdown", MainPanel = "main_menu", PausePanel = "pause_menu", ResultsPanel = "results";

    public required UiText scoreField;
    public required GMP_Countdown gmp_countDown;

    /// <summary>Makes the score hop when it goes up.</summary>
    public required ClipPlayer scoreHop;

    public void SetScore(int score)
    {
        scoreField.SetNumber(score, "000");
        // ResetGame sends 0, which must not look like a point scored.
        if (score > 0)
            scoreHop.Play("hop");
    }

    public override void OnActionHandler(GameButton gameButton, PointerEvent? eventData)
    {
        base.OnActionHandler(gameButton, eventData);
        switch (gameButton.action)
        {
            case GameButton.ACTION.Pause:
                ShowPanel(PausePanel);
                break;
            case GameButton.ACTION.Close:
                ShowPreviousPanel();
                break;
            case GameButton.ACTION.Confirm:
                ZovAPI.Exit();
                break;
            case GameButton.ACTION.Easy or GameButton.ACTION.Medium or GameButton.ACTION.Hard:
                ShowPreviousPanel();
                // The lowercased enum name, such as "easy" for Easy, has to match the strings that
                // OnPrefChangeHandler compares; a name it doesn't know gets the medium profile.
                Prefs.SetParam(GMC_Main.DifficultyKey, gameButton.action.ToString().ToLowerInvariant());
                break;
            case GameButton.ACTION.Mute:
                ProfilePrefs.ToggleMute();
                break;
            case GameButton.ACTION.Replay when activity.state == Activity.STATE.RUNNING:
                activity.RefreshScene("TC_Wipe");
                activity.Resume();
                break;
        }
    }
}
