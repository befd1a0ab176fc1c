namespace quib.wimsel;

/// <summary>The menu of the two questions that stop everything else. Callers run its routines themselves.</summary>
public sealed class GM_Prompts : MenuController
{
    public const string ID = "MC_Prompts";

    bool hasDialog;

    public static GM_Prompts? Find() => Activity.Instance.FindMenuController(ID) as GM_Prompts;

    /// <summary>Asks for a yes or a no.</summary>
    public Steps Dialog(string message, Action<bool> callback) =>
        Ask<GMP_PromptDialog>(Panel.Prompt_Dialog, dialog => dialog.BeginDialog(message, callback), callback);

    /// <summary>Asks whether a grown-up is there.</summary>
    public Steps ParentLock(Action<bool> callback) =>
        Ask<GMP_ParentLock>(Panel.Prompt_ParentLock, gate => gate.BeginDialog(callback), callback);

    Steps Ask<T>(Panel id, Func<T, Steps> question, Action<bool> callback) where T : MenuPanel
    {
        if (hasDialog || ReturnRegisteredMenuPanel(id.ToString()) is not T panel)
        {
            yield return Wait.Frame;
            callback(false);
            yield break;
        }

        ShowPanel(panel.menuPanelID);
        hasDialog = true;
        yield return Wait.For(question(panel));
        HideActivePanel();
        hasDialog = false;
    }
}
