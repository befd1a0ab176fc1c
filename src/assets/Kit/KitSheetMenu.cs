/*
 * Maps each button's action to a panel to show or a setting to change; only Replay also starts a
 * timed step, which brings the main panel back.
 */
using quib.framework;
using quib.sound;

namespace quib.wimsel.assets;

/// <summary>Answers the buttons of <see cref="KitSheet"/> as a mini-game's menu would.</summary>
public sealed class KitSheetMenu : MenuController
{
    public override void OnActionHandler(GameButton gameButton, PointerEvent? eventData)
    {
        switch (gameButton.action)
        {
            case GameButton.ACTION.Pause: ShowPanel("panel_pause"); break;
            case GameButton.ACTION.Close: ShowPanel("panel_main"); break;
            case GameButton.ACTION.Confirm: ShowPanel("panel_results"); break;
            case GameButton.ACTION.Replay: ShowPanel("panel_countdown"); Run(BackAfterCountdown()); break;
            case GameButton.ACTION.Mute: SoundManager.Instance.Mute(!SoundManager.Instance.muted); break;
            case GameButton.ACTION.Easy or GameButton.ACTION.Medium or GameButton.ACTION.Hard:
                // Saves the action's enum name, such as "Medium", so renaming an action changes
                // the value that choice buttons on this key must match.
                Prefs.SetParam("difficulty", gameButton.action.ToString());
                break;
        }
    }

    Steps BackAfterCountdown()
    {
        // Outlasts the countdown's four steps, 3, 2, 1 and go: 4 * 0.85 + 0.5 = 3.9 seconds.
        yield return Wait.Seconds(4 * CountdownPanel.StepTime + 0.5f);
        ShowPanel("panel_main");
    }
}
