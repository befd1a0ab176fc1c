using System.Globalization;

namespace quib.wimsel;

/// <summary>The name step of adding or editing a profile, which also commits it.</summary>
public sealed class GMP_ProfileCreate : MenuPanel
{
    public const string Prompt = "s_prompt_profile_name";

    const float KeyboardDelay = 1;

    public required UiInputField inputField;
    public required ButtonBase confirmButton;

    /// <summary>Tells a grown-up that the name has all the letters it can take.</summary>
    public required SceneObject fullNote;

    /// <summary>Nudges the field when a letter does not fit.</summary>
    public required ClipPlayer fieldNudge;

    float keyboardTime;

    public void OnConfirm()
    {
        if (!IsValid(inputField.Text))
        {
            Log.Message("You must enter a valid name!");
            return;
        }

        var (store, menu) = (ProfileManager.Instance, GM_Profiles.Instance);
        var profile = store.Active;

        // Spaces around a name are no part of it. The first run's profile, named with one space, keeps it until it is renamed.
        string name = inputField.Text == profile.name ? profile.name : inputField.Text.Trim();
        profile.displayName = store.CheckUserName(name);
        store.SaveActiveProfile();

        if (menu.mode == PANEL_MODE.Edit) menu.ChangeState(Panel.Profile_Select, PANEL_MODE.Default);
        else menu.EnterWorld(profile, transitionID: null);
    }

    /// <summary>A key of the panel's own keyboard. Each word of a name begins with a capital.</summary>
    public void Type(char letter)
    {
        string text = inputField.Text;
        if (inputField.IsFull)
            fieldNudge.Play("nudge");
        else
            inputField.Text += text.Trim() is [] || text is [.., ' ' or '-'] ? char.ToUpperInvariant(letter) : letter;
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

    // A name of spaces alone is no name, unless it is the one that the profile has had from the first run.
    static bool IsValid(string text) => text.Trim() != "" || text != "" && text == ProfileManager.Instance.activeProfileData?.name;

    void OnTextChange(string text)
    {
        confirmButton.Interactable(IsValid(text));
        fullNote.SetActive(inputField.IsFull);
    }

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
