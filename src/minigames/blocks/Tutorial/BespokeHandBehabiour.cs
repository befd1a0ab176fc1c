/*
 * Does in the yard what the demonstration's hand only mimes: takes a block out of a bucket,
 * carries it along, then drops or bins it. The carried block is in selectedBlock from
 * GrabBlockFromBucket until ReleaseBlock or BinBlock, so a grab must come before either of them.
 * PreTutorialBehaviour blocks the camera and the exit slide; PostTutorialBehaviour lifts both,
 * resets the yard and brings in the buttons for play.
 */
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.wimsel.tresks.blocks;

/// <summary>What the <see cref="TutorialHand"/> on the same object can do in the yard.</summary>
public sealed class BespokeHandBehabiour : Component
{
    public required GMC_Blocks gMC_Blocks;
    public required SceneObject ui_btn_skip, ui_btn_capture_main;

    /// <summary>Holds the flow "TutorialFadeIn" of the buttons that appear afterwards; its object is inactive until then.</summary>
    public required FlowController uiToFade;

    /// <summary>The way out: its flows "enter" and "exit", and what plays them for the child.</summary>
    public required FlowController exitSlide;

    public required assets.SlideController slideController;
    public required ClipPlayer handPlayer;
    public required Clip handIn, handOut;
    public string yourTurnSoundID = "";

    PlaceableBlock? selectedBlock;

    public void PreTutorialBehaviour()
    {
        gMC_Blocks.cameraMovement.blockedByTutorial = true;
        gMC_Blocks.cameraMovement.Transform.LocalPosition = Vector2.Zero;
        ExitSlideSetActive(false);
        AnimateTutorialHand(enter: true);
    }

    public void PostTutorialBehaviour()
    {
        gMC_Blocks.cameraMovement.blockedByTutorial = false;
        gMC_Blocks.HandleResettingWorld();
        // A skip can come while the hand is still carrying a block; without this, OnLateUpdate
        // would go on moving it after the reset.
        selectedBlock = null;
        ui_btn_skip.Destroy();
        foreach (var bucket in (Bucket[])[gMC_Blocks.bucketLeft, gMC_Blocks.bucketRight])
            bucket.preparedBlock = bucket.preparedBlock with { Angle = 0 };
        ForceBlockInLeftBucket(BlockType.cube);
        ForceBlockInRightBucket(BlockType.cube);
        ExitSlideSetActive(true);
        AnimateTutorialHand(enter: false);
        EnableMainCaptureButton();
        uiToFade.Owner.SetActive(true);
        // The object is made active first, then the fade runs as a routine of this component, so
        // the sound below doesn't wait for it to end.
        Run(uiToFade.PlayFlowAndWait("TutorialFadeIn"));
        SoundManager.Instance.Play(yourTurnSoundID, delay: 0.2f);
    }

    public void GrabBlockFromBucket(Bucket bucket)
    {
        selectedBlock = gMC_Blocks.SpawnBlock(bucket.preparedBlock, Transform.Position);
        bucket.SetBlockInvisible();
        selectedBlock.Order = PlaceableBlock.HeldOrder;
        gMC_Blocks.blockShadow.HandleNewBlock(selectedBlock);
    }

    public void ReleaseBlock()
    {
        // Takes the present layer and moves the shared counter on, so a block released later gets
        // a higher order: at 7, this one gets 7 and the next 8.
        selectedBlock!.Order = gMC_Blocks.blockLayer++;
        selectedBlock.ActivatePhysics(Vector2.Zero, enableCollision: true);
        selectedBlock = null;
        gMC_Blocks.blockShadow.HandleFadeOut();
    }

    public void BinBlock()
    {
        // The bin gets the block as it is, with no physics switched on here; clearing the field
        // afterwards stops the hand from moving it.
        gMC_Blocks.uiBin.Swallow(selectedBlock!);
        selectedBlock = null;
    }

    public void ForceBlockInLeftBucket(BlockType blockType, bool discard = false) =>
        gMC_Blocks.GenBlockInBucket(gMC_Blocks.bucketLeft, discard, blockType);

    public void ForceBlockInRightBucket(BlockType blockType, bool discard = false) =>
        gMC_Blocks.GenBlockInBucket(gMC_Blocks.bucketRight, discard, blockType);

    public void TriggerExitSlide(bool entering) => Run(exitSlide.PlayFlowAndWait(entering ? "enter" : "exit"));

    public void ExitSlideSetActive(bool active) => slideController.Enabled = active;

    public void EnableMainCaptureButton() => ui_btn_capture_main.SetActive(true);

    public void AnimateTutorialHand(bool enter)
    {
        handPlayer.Owner.SetActive(true);
        handPlayer.Play(enter ? handIn : handOut);
    }

    /// <summary>
    /// With no block held the assignment is skipped, so setting selectedBlock to null is all it
    /// takes to let go.
    /// </summary>
    protected override void OnLateUpdate() => selectedBlock?.Transform.Position = Transform.Position;
}
