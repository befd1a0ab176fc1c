namespace quib.framework;

/// <summary>The one top-level controller of a game mode. Any camera below it but its two overrides is switched off.</summary>
public class GameModeController() : GameController(TYPE.GameMode)
{
    /// <summary>Cameras of this scene that stand in for the rig's while the mode runs.</summary>
    public Camera? overrideCameraMain, overrideCameraUI;

    public delegate void GameModeControllerEvent(GameModeController controller);

    public static event GameModeControllerEvent? OnLoadCompleteEvent, OnReadyEvent, OnClearEvent;

    public override void Set(Activity activity)
    {
        base.Set(activity);
        activity.cameraRig.SetMainCamera(overrideCameraMain);
        activity.cameraRig.SetUICamera(overrideCameraUI);
    }

    public override void OnLoadComplete() => Raise(OnLoadCompleteEvent);

    public override void OnReady() => Raise(OnReadyEvent);

    public override void OnClear() => Raise(OnClearEvent);

    void Raise(GameModeControllerEvent? listeners) => listeners.AnnounceWith(this, static (listener, mode) => listener(mode));

    private protected override bool Keeps(Camera camera) => camera == overrideCameraMain || camera == overrideCameraUI;
}
