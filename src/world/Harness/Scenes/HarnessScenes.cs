/*
 * Registers a builder for each developers' scene under the name by which it is loaded. Page gives
 * them a common canvas, sky and title, and the Button overloads add the pills. The loader's button
 * calls its LoaderTest directly, while those of the game go through Button_Test's event to Main.
 */
namespace quib.wimsel.test;

/// <summary>The developers' scenes for trying a mini-game visit: "LoaderTest", and the two scenes of the stand-in game.</summary>
public static class HarnessScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(LoaderTestController.HomeScene, Loader);
        // Each turn of the loop has its own name variable, so each builder keeps the right one.
        // Main looks its scene up in the same array, which is why the names come from there.
        foreach (string name in Main.sceneNames)
            catalogue.AddScene(name, () => StandInGame(name));
    }

    static SceneObject[] Loader()
    {
        // The text is made here and placed in the page below, so what LoaderTest writes to it
        // appears on screen.
        var screen = new LoaderTest { unlockInfoField = new UiText("No rewards yet.") };
        return
        [
            new("controller") { new LoaderTestController { sceneName = Main.sceneNames[0] } },
            Page(LoaderTestController.HomeScene).With(
                screen,
                new SceneObject("unlock_info", at: (0, 80)) { screen.unlockInfoField },
                Button("btn_load", new("Load the game"), y: -40, screen.LoadSceneHandler)),
        ];
    }

    static SceneObject StandInGame(string name)
    {
        // The same text serves as the mute button's label, so Main renames the button by setting
        // it. It has no caption until OnStart calls ChangeMute.
        var game = new Main { textMuted = new UiText() };
        return Page(name).With(
            game,
            Button("btn_unlock", new("Earn a reward"), y: 160, Button_Test.ACTION.GenerateUnlock),
            Button("btn_mute", game.textMuted, y: 60, Button_Test.ACTION.Mute),
            Button("btn_event", new("Log an event"), y: -40, Button_Test.ACTION.FireEvent),
            Button("btn_change_scene", new("Change scene"), y: -140, Button_Test.ACTION.ChangeScene),
            Button("btn_exit", new("Exit"), y: -240, Button_Test.ACTION.Exit));
    }

    static SceneObject Page(string title) => new(title)
    {
        new Canvas(),
        new EventSystem(),
        new SceneObject("sky") { new UiImage("sky/day") }.Stretched(),
        new SceneObject("title", at: (0, 280)) { new UiText(title, 48) },
    };

    static SceneObject Button(string name, UiText label, float y, Button_Test.ACTION action)
    {
        // The component is made first so that its Action can be the press handler, and then joins
        // the object it serves.
        var button = new Button_Test { actionType = action };
        return Button(name, label, y, button.Action).With(button);
    }

    /// <summary>
    /// At 88 high, the game's buttons, placed 100 apart, keep a gap of 12.
    /// </summary>
    static SceneObject Button(string name, UiText label, float y, Action pressed) =>
        new SceneObject(name, at: (0, y)) { new UiImage("kit/pill"), new UiButton(pressed), new SceneObject("label") { label } }
            .Sized(380, 88);
}
