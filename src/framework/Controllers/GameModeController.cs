namespace quib.framework;

/// <summary>The one top-level controller of a game mode. Any camera below it but its two overrides is switched off.</summary>
public class GameModeController() : GameController(TYPE.GameMode)
{
    /// <summary>Cameras of this scene that stand in for the rig's while the mode runs.</summary>
    public Camera? overrideCameraMain, overrideCameraUI;

    public static event Action<GameModeController>? OnLoadCompleteEvent, OnReadyEvent, OnClearEvent;

    public override void Set(Activity activity)
    {
        base.Set(activity);
        activity.cameraRig.SetMainCamera(overrideCameraMain);
        activity.cameraRig.SetUICamera(overrideCameraUI);
    }

    public override void OnLoadComplete() => OnLoadCompleteEvent.Announce(this);

    public override void OnReady() => OnReadyEvent.Announce(this);

    public override void OnClear() => OnClearEvent.Announce(this);

    private protected override bool Keeps(Camera camera) => camera == overrideCameraMain || camera == overrideCameraUI;
}
