using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>Shows a photo for a moment, while play goes on.</summary>
public sealed class SnapShotPanel : MenuPanel
{
    public required GMC_Blocks gMC_Blocks;
    public required UiImage snapShotResult;
    public InlineMenuController snapshotMenuController = null!;
    public float pictureDuration = 5;
    public string shutterSoundID = "";

    Routine? showing;

    /// <summary>Takes a photo from the pause panel, which closes for it.</summary>
    public void TakeSnapShot()
    {
        gMC_Blocks.CloseDialog();
        gMC_Blocks.positionSnapshotCamera.PositionCamera();
        Present(CameraCaptureSystem.Instance.Capture());
    }

    public void Present(Picture photo)
    {
        snapShotResult.Picture?.Release();
        snapShotResult.Picture = photo;
        SoundManager.Instance.Play(shutterSoundID);
        showing?.Stop();
        showing = snapshotMenuController.ShowHidePanel(menuPanelID, pictureDuration);
    }

    protected override void OnDestroy() => snapShotResult.Picture?.Release();
}
