using quib.framework;

namespace quib.wimsel.assets;

/// <summary>The panel that takes a photo as it opens, shows it for a while and then gives way to the panel before it.</summary>
public class GMP_SnapShot : MenuPanel
{
    public float pictureDuration = 5;
    public required UiImage snapShotResult;

    Routine? showing;

    public override void OnBeforeShow()
    {
        base.OnBeforeShow();
        showing?.Stop();
        snapShotResult.Picture?.Release();
        snapShotResult.Picture = CameraCaptureSystem.Instance.Capture();
    }

    public override void OnShow()
    {
        base.OnShow();
        showing = Run(ReturnLater());
    }

    Steps ReturnLater()
    {
        yield return new WaitForActivitySeconds(pictureDuration, ShouldPause);
        if (IsShown)
            menuGroup?.ShowPreviousPanel();
    }
}
