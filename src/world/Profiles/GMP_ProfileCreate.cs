using System.Globalization;

namespace quib.wimsel;

/// <summary>The name step of adding or editing a profile, which also commits it.</summary>
public sealed class GMP_ProfileCreate : MenuPanel
{
    public const string Prompt = "s_prompt_profile_name";

    const float KeyboardDelay = 1;

    public required UiInputField inputField;
    public required ButtonBase confirmButton;

    float keyboardTime;

    public void OnConfirm()
    {
        if (inputField.Text == "")
        {
            Log.Message("You must enter a valid name!");
            return;
        }

        var (store, menu) = (ProfileManager.Instance, GM_Profiles.Instance);
        var profile = store.Active;

        // The first run's profile is named with one space, which would otherwise lead the name typed after it.
        string name = profile.name == " " && inputField.Text is [' ', _, ..] ? inputField.Text[1..] : inputField.Text;
        profile.displayName = store.CheckUserName(name);
        store.SaveActiveProfile();

        if (menu.mode == PANEL_MODE.Edit) menu.ChangeState(Panel.Profile_Select, PANEL_MODE.Default);
        else menu.EnterWorld(profile, transitionID: null);
    }

    /// <summary>A key of the panel's own keyboard. Each word of a name begins with a capital.</summary>
    public void Type(char letter)
    {
        string text = inputField.Text;
        if (text.Length < inputField.MaxLength)
            inputField.Text += text is [] or [.., ' ' or '-'] ? char.ToUpperInvariant(letter) : letter;
    }

    public void Erase() => inputField.Text = inputField.Text[..StringInfo.ParseCombiningCharacters(inputField.Text).LastOrDefault()];

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        inputField.Text = ProfileManager.Instance.Active.name ?? "";
        OnTextChange(inputField.Text);
        keyboardTime = Clock.Time + KeyboardDelay;
        GM_Profiles.Say(Prompt);
        ZovAPI.LogScreen("name", "Profile");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputField.Changed += OnTextChange;
        inputField.EditEnded += OnEditEnd;
    }

    protected override void OnEnable() => ButtonBase.OnAction += OnButton;

    protected override void OnDisable() => ButtonBase.OnAction -= OnButton;

    // A press anywhere else takes the selection from the field, and with it the real keyboard.
    protected override void OnLateUpdate()
    {
        if (IsShown && !inputField.IsEditing && Clock.Time >= keyboardTime)
            inputField.BeginEditing();
    }

    void OnTextChange(string text) => confirmButton.Interactable(text != "");

    void OnEditEnd(string text)
    {
        if (IsShown && Input.WasPressed(Key.Enter))
            confirmButton.OnDown();
    }

    void OnButton(ButtonBase button)
    {
        if (button == confirmButton)
            OnConfirm();
    }
}
