namespace quib.framework;

/// <summary>The main and UI cameras that menus bind to. A game mode may switch its own in for as long as it runs.</summary>
public sealed class CameraRig : Component
{
    public enum CameraType { Main, UI }

    public Camera mainCamera = null!, uiCamera = null!;

    /// <summary>
    /// Null while the rig's own camera is in use, which is how Switch tells whether a swap is
    /// already in force.
    /// </summary>
    Camera? replacedMain, replacedUI;

    public delegate void CameraRigEvent(CameraRig rig);

    public static event CameraRigEvent? OnCameraChange;

    public static CameraRig Instance { get; private set; } = null!;

    public void SetMainCamera(Camera? camera) => Switch(camera, ref mainCamera, ref replacedMain,
        "@CameraRig SetMainCamera : Main Camera has already been switched. Switching again would remove reference to original mainCamera");

    public void SetUICamera(Camera? camera) => Switch(camera, ref uiCamera, ref replacedUI,
        "@CameraRig SetUICamera : UI Camera has already been switched. Switching again would remove reference to original uiCamera");

    /// <summary>Puts the rig's own cameras back.</summary>
    public void Clean()
    {
        (mainCamera, uiCamera) = (replacedMain ?? mainCamera, replacedUI ?? uiCamera);
        replacedMain = replacedUI = null;
        mainCamera.Owner.SetActive(true);
        uiCamera.Owner.SetActive(true);
        OnCameraChange.AnnounceWith(this, static (listener, rig) => listener(rig));
    }

    /// <summary>Has a canvas drawn by one of the rig's cameras, or over both.</summary>
    public void Bind(Canvas canvas, CameraType cameraType, CanvasMode renderMode)
    {
        canvas.Owner.Layer = cameraType == CameraType.UI ? Layers.UI : Layers.Default;
        canvas.Mode = renderMode;
        if (renderMode != CanvasMode.Overlay)
            canvas.Camera = cameraType == CameraType.UI ? uiCamera : mainCamera;
    }

    protected override void OnCreate()
    {
        if (mainCamera is null)
            Log.Error("@CameraRig Awake : mainCamera has not been set");
        if (uiCamera is null)
            Log.Error("@CameraRig Awake : uiCamera has not been set");
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    void Switch(Camera? camera, ref Camera current, ref Camera? replaced, string refusal)
    {
        // A game mode without an override passes null, which changes and announces nothing.
        if (camera is null)
            return;
        if (replaced is not null)
        {
            Log.Error(refusal);
            return;
        }
        // Must come before the swap: current is a reference to the rig's field, and afterwards
        // names the new camera, which would then be the one switched off.
        current.Owner.SetActive(false);
        (replaced, current) = (current, camera);
        OnCameraChange.AnnounceWith(this, static (listener, rig) => listener(rig));
    }
}
