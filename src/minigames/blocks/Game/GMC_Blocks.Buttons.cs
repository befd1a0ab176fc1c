/*
 * Turns presses into game actions: BespokeButtonActivity switches on a button's buttonType, with
 * STATE or heldBlock guarding some cases, and GameButton_OnPointerClicked switches on a
 * GameButton's action. Both reach OpenDialog and CloseDialog, which work as a pair: opening drops
 * a held block and holds the camera, closing frees it. The paused flag tells CloseDialog which of
 * the two panels to hide.
 */
using quib.wimsel.assets;

namespace quib.wimsel.tresks.blocks;

// What the buttons do.
public sealed partial class GMC_Blocks
{
    public const string PausePanelID = "panel_pause", TemplatesPanelID = "panel_templates";

    public UICarousel UICarousel = null!;
    public SnapShotPanel snapShotPanel = null!;
    public PositionSnapshotCamera positionSnapshotCamera = null!;
    public CameraFlash cameraFlash = null!;

    /// <summary>Whether the pause panel is on show.</summary>
    public bool paused { get; private set; }

    public void BespokeButtonActivity(BespokeButton button)
    {
        if (button.soundID != "")
            SoundManager.Instance.Play(button.soundID);
        // While the tutorial blocks the camera, a press made with the mouse down or just released
        // gets its sound but no action.
        if (cameraMovement.blockedByTutorial && (Input.MouseHeld || Input.MouseReleased))
            return;

        // ID 0 means the left bucket and any other ID the right; only the bucket cases use the
        // result.
        var bucket = button.ID == 0 ? bucketLeft : bucketRight;
        switch (button.buttonType)
        {
            case "templateSelection":
                CloseDialog();
                BeginTemplate(button.ID);
                break;
            case "templates" when STATE == State.freeBuild:
                OpenDialog(TemplatesPanelID);
                break;
            // EndTemplate puts STATE back to freeBuild, so the next press of the same button opens
            // the choice of outlines.
            case "templates" when STATE == State.template:
                template.Owner.SetActive(false);
                EndTemplate();
                break;
            case "delete" when heldBlock is null:
                GenBlockInBucket(bucket, discard: true);
                break;
            case "rotate":
                RotateBlockInBucket(bucket);
                break;
            case "templateNext":
                UICarousel.HandleCarouselMove(right: button.ID != 0);
                break;
            case "bucket" when heldBlock is null:
                GrabBlockFromBucket(bucket);
                break;
            case "capture":
                positionSnapshotCamera.PositionCamera();
                snapShotPanel.Present(CameraCaptureSystem.Instance.Capture());
                // Undoes the ForcePause that MainPanelCaptureBehaviour calls just before this
                // press.
                cameraMovement.moveBlockedExternally = false;
                cameraFlash.HandleCameraFlash();
                break;
        }
    }

    /// <summary>Holds the camera still.</summary>
    public void ForcePause() => cameraMovement.moveBlockedExternally = true;

    /// <summary>Hides the pause panel or the choice of outlines, which gives back the pause that it took.</summary>
    public void CloseDialog()
    {
        // Reads paused before it is cleared below, or the wrong panel would be hidden.
        mainMenuController.HidePanel(paused ? PausePanelID : TemplatesPanelID);
        paused = false;
        cameraMovement.moveBlockedExternally = false;
        // Makes the next drag start from the finger's present position, not from a stale
        // prevMousePos.
        cameraMovement.newDrag = true;
    }

    void OpenDialog(string panelID)
    {
        mainMenuController.ShowPanel(panelID);
        paused = panelID == PausePanelID;
        // Must come before ForcePause, because letting go of a block can clear
        // moveBlockedExternally.
        ForceDropBlock();
        ForcePause();
    }

    void GameButton_OnPointerClicked(GameButton gameButton, PointerEvent? eventData)
    {
        if (cameraMovement.blockedByTutorial && Input.MouseHeld)
            return;
        switch (gameButton.action)
        {
            case GameButton.ACTION.Pause:
                OpenDialog(PausePanelID);
                break;
            case GameButton.ACTION.Close:
                CloseDialog();
                break;
            case GameButton.ACTION.Confirm:
                QuitMiniGame();
                break;
            case GameButton.ACTION.Mute:
                ProfilePrefs.ToggleMute();
                break;
            case GameButton.ACTION.Replay:
                ResetWorld(State.empty);
                break;
        }
    }
}
