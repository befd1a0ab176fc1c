namespace quib.framework;

/// <summary>The framework's packaged templates and its transitions.</summary>
public static class FrameworkScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddResource(Activity.CameraRigPath, () => new Template(Rig));
        catalogue.AddResource(Activity.EventSystemPath, () => new Template(() => new("pr_event_system") { new EventSystem() }));
        catalogue.AddScene("TS_Default", () => Transitions.Fade(Color.Hex(0x5b5fc7)));
        catalogue.AddScene("TC_Fade", () => Transitions.Fade(Color.Hex(0xfff8ea)));
        catalogue.AddScene("TC_Wipe", Transitions.Wipe);
    }

    static SceneObject Rig()
    {
        var main = new Camera { IsMain = true, Mask = ~Layers.UI, Background = Color.Hex(0xfff8ea) };
        var ui = new Camera { Depth = 10, Mask = Layers.UI };
        // The developer's screenshot key rides on the rig, which every configuration creates and every scene load keeps.
        return new("pr_camera_rig")
        {
            new CameraRig { mainCamera = main, uiCamera = ui },
            new TakeScreenshot(),
            new SceneObject("main_camera") { main },
            new SceneObject("ui_camera") { ui },
        };
    }
}
