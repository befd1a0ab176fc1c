/*
 * Binds the canvas on its own object to the rig when created, if an activity already exists, and,
 * while enabled, again when a game mode is set or the rig's cameras change.
 */
namespace quib.framework;

/// <summary>Keeps a canvas that is not in a menu bound to the rig.</summary>
public sealed class CameraRigHelper : Component
{
    public CameraRig.CameraType cameraType;
    public CanvasMode renderMode;

    protected override void OnCreate()
    {
        if (Activity.Exists)
            Bind(Activity.Instance.cameraRig);
    }

    protected override void OnEnable()
    {
        Activity.OnControllerSet += OnControllerSet;
        CameraRig.OnCameraChange += Bind;
    }

    protected override void OnDisable()
    {
        Activity.OnControllerSet -= OnControllerSet;
        CameraRig.OnCameraChange -= Bind;
    }

    void OnControllerSet(Activity activity, Controller? controller)
    {
        // A null controller fails this test too, so nothing is bound for it.
        if (controller?.controllerType == Controller.TYPE.GameMode)
            Bind(CameraRig.Instance);
    }

    void Bind(CameraRig rig) => rig.Bind(Owner.Get<Canvas>(), cameraType, renderMode);
}
