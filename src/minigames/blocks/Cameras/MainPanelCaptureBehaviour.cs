namespace quib.wimsel.tresks.blocks;

/// <summary>
/// The camera button, which takes a photo when it has been held. The game is paused for exactly as long as the hold lasts.
/// </summary>
public sealed class MainPanelCaptureBehaviour : HoldButton
{
    public required GMC_Blocks gmc;
    public required BespokeButton ui_btn_capture;

    protected override void OnHoldChanged(bool held)
    {
        if (held)
            Activity.Instance.Pause();
        else if (Activity.Exists)
            Activity.Instance.Resume();
    }

    protected override void OnFilled()
    {
        gmc.ForcePause();
        gmc.BespokeButtonActivity(ui_btn_capture);
    }
}
