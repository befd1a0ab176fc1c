using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

/// <summary>Shows a photo for a moment, while play goes on. The photo itself is kept in the album.</summary>
public sealed class SnapShotPanel : MenuPanel
{
    /// <summary>From the start of its way in to the start of its way out.</summary>
    const float ShownFor = 0.5f;

    public required GMC_Blocks gMC_Blocks;
    public required UiImage snapShotResult;
    public InlineMenuController snapshotMenuController = null!;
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
        showing = snapshotMenuController.ShowHidePanel(menuPanelID, ShownFor);
    }

    protected override void OnDestroy() => snapShotResult.Picture?.Release();
}
