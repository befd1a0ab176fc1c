/*
 * Builds the prompts menu with its two panels, on the canvas with the highest of the sorting
 * orders in WorldMenus. GM_Prompts holds no reference to the panels but looks them up by id, so
 * each sheet is named after its Panel value. Answer buttons reach their panel by searching upwards
 * from themselves.
 */
namespace quib.wimsel;

/// <summary>The recipe of "MC_Prompts": the yes-or-no dialog and the parental gate.</summary>
static class PromptsScene
{
    /// <summary>
    /// Key faces are 92 wide, which leaves gaps of 8 in a row of five. Key i = 7 bears the digit 8
    /// and stands in the middle column of the second row, at (0, -196) from the field.
    /// </summary>
    const float KeyPitch = 100;

    public static SceneObject Build() => new(GM_Prompts.ID) { new GM_Prompts(), Panels.Canvas(WorldMenus.PromptOrder, Dialog(), Gate()) };

    // Every question that is asked is whether to delete something.
    static SceneObject Dialog()
    {
        // The message starts empty and is filled by BeginDialog for each question.
        var dialog = new GMP_PromptDialog { messageField = new("", 40) };
        return Panels.Dialog(
            nameof(Panel.Prompt_Dialog), dialog, 680, 420,
            Decor.Badge("badge", Palette.Sun).Sized(150, 150).Pin(Anchor.Top, 0, -6)
                .With(Decor.Fitted("bin", "kit/buttons/delete", 104, 104)),
            new SceneObject("message", at: (0, 40)) { dialog.messageField }.Sized(560, 140),
            Answer("btn_no", "close", ButtonPrompt.ACTION.NO).At(-100, -100),
            Answer("btn_yes", "confirm", ButtonPrompt.ACTION.YES).At(100, -100));
    }

    static SceneObject Gate()
    {
        // The gate's number has three digits, so a fourth fits in the field but makes the answer
        // wrong unless it is erased.
        var field = Controls.Field("gate_answer", 240, maxLength: 4, digitsOnly: true).At(0, 12);
        var gate = new GMP_ParentLock { numberField = new("", 46) { Color = Palette.Night }, inputField = field.Get<UiInputField>() };

        // A press anywhere outside the field ends the typing, and so hands the answer in. The keys lie under it to be spared that.
        field.Add(Enumerable.Range(0, 10).Select(i => DigitKey(gate, (i + 1) % 10).At((i % 5 - 2) * KeyPitch, -102 - i / 5 * 94)));
        field.Add(Buttons.Calling("key_erase", "erase", gate.Erase, 88, "s_sfx_key").At(-190, 0));

        // The confirm button carries no ButtonPrompt: pressing it ends the typing, and OnEndEdit
        // then judges the text. Only the close button answers directly, with NO.
        return Panels.Sheet(
            nameof(Panel.Prompt_ParentLock), gate,
            Panels.Dimmer(0.7f),
            Decor.Frame("frame", 820, 580).At(0, -14).With(
                Decor.Ribbon("For grown-ups"),
                Decor.Label("instruction", "Please type this number in digits:", 28).At(0, 180),
                new SceneObject("gate_number", at: (0, 116)) { gate.numberField }.Sized(720, 70),
                field,
                Buttons.Round("btn_gate_confirm", "confirm", 88).At(190, 12),
                Answer("btn_gate_close", "close", ButtonPrompt.ACTION.NO).Pin(Anchor.TopRight, -24, -24)).SwoopsIn(),
            new SceneObject("voice").Enters(new(new Clip("ask", 0.1f), "s_prompt_grown_up"), new Clip("hush", 0.1f)));
    }

    static SceneObject DigitKey(GMP_ParentLock gate, int digit) =>
        WorldMenus.Key($"key_{digit}", $"{digit}", Palette.Sky, () => gate.Type(digit));

    /// <summary>
    /// The button must be placed below a PromptPanel, since ButtonPrompt looks for one above its
    /// owner and does nothing if there is none.
    /// </summary>
    static SceneObject Answer(string name, string picture, ButtonPrompt.ACTION action) =>
        Buttons.Round(name, picture).With(new ButtonPrompt { action = action });
}
