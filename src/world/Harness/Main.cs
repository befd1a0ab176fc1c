namespace quib.wimsel.test;

/// <summary>For developers: a stand-in mini-game of two scenes, whose buttons each use one thing of <see cref="ZovAPI"/>.</summary>
public sealed class Main : Component
{
    public static readonly string[] sceneNames = ["Wimsel_Test_Main", "Wimsel_Test_Second"];

    public required UiText textMuted;

    int sceneIndex;

    public static Main? INSTANCE { get; private set; }

    protected override void OnCreate()
    {
        // Nothing here sets INSTANCE back to null, so Exists decides whether an earlier Main still
        // stands.
        if (INSTANCE.Exists())
        {
            Owner.Destroy();
            return;
        }

        INSTANCE = this;
        // An unlisted scene gives -1, from which ChangeScene goes to (-1 + 1) % 2 = 0, the first
        // scene.
        sceneIndex = Array.IndexOf(sceneNames, Owner.Scene!.Name);
    }

    protected override void OnStart()
    {
        ZovAPI.UseTestProfile("quib-test-profile");
        ChangeMute(ZovAPI.ProFileMuted);
        ZovAPI.LogScreen("Test Mini Game", "Mini Game");
    }

    protected override void OnEnable()
    {
        Button_Test.OnAction += OnAction;
        ZovAPI.OnExitReady += Owner.Destroy;
    }

    protected override void OnDisable()
    {
        Button_Test.OnAction -= OnAction;
        ZovAPI.OnExitReady -= Owner.Destroy;
    }

    /// <summary>
    /// The label says what a press will do, not how things stand.
    /// </summary>
    void ChangeMute(bool value) => textMuted.Text = value ? "Unmute" : "Mute";

    void OnAction(Button_Test.ACTION action)
    {
        switch (action)
        {
            case Button_Test.ACTION.Exit: ZovAPI.Exit(); break;
            case Button_Test.ACTION.ChangeScene: SceneLoader.LoadSingle(sceneNames[(sceneIndex + 1) % sceneNames.Length]); break;
            case Button_Test.ACTION.GenerateUnlock: ZovAPI.GenerateUnlock(); break;
            // The assignment yields the new value, so the profile and the label change together.
            case Button_Test.ACTION.Mute: ChangeMute(ZovAPI.ProFileMuted = !ZovAPI.ProFileMuted); break;
            case Button_Test.ACTION.FireEvent: ZovAPI.LogEvent("Test Event"); break;
        }
    }
}
