namespace quib.wimsel;

/// <summary>The menu of the two questions that stop everything else. Callers run its routines themselves.</summary>
public sealed class GM_Prompts : MenuController
{
    public const string ID = "MC_Prompts";

    bool hasDialog;

    public static GM_Prompts? Find() => Activity.Instance.FindMenuController(ID) as GM_Prompts;

    /// <summary>Asks for a yes or a no.</summary>
    public Steps Dialog(string message, Action<bool> callback) =>
        Ask<GMP_PromptDialog>(Panel.Prompt_Dialog, (dialog, answer) => dialog.BeginDialog(message, answer), callback);

    /// <summary>Asks whether a grown-up is there.</summary>
    public Steps ParentLock(Action<bool> callback) =>
        Ask<GMP_ParentLock>(Panel.Prompt_ParentLock, (gate, answer) => gate.BeginDialog(answer), callback);

    /// <summary>A question does not outlast the game mode that asked it.</summary>
    public override void OnClear()
    {
        foreach (var prompt in GetAllMenuPanels().OfType<PromptPanel>())
            prompt.Answer(ButtonPrompt.ACTION.NO);
        base.OnClear();
    }

    // The question runs on this menu and only the callback on the caller, who may be gone before the answer comes.
    Steps Ask<T>(Panel id, Func<T, Action<bool>, Steps> question, Action<bool> callback) where T : MenuPanel
    {
        bool yes = false;
        yield return !hasDialog && ReturnRegisteredMenuPanel(id.ToString()) is T panel
            ? Run(Show(panel, question, answer => yes = answer))
            : null;
        callback(yes);
    }

    Steps Show<T>(T panel, Func<T, Action<bool>, Steps> question, Action<bool> answered) where T : MenuPanel
    {
        ShowPanel(panel.menuPanelID);
        hasDialog = true;
        yield return Wait.For(question(panel, answered));
        HideActivePanel();
        hasDialog = false;
    }
}
