namespace quib.wimsel;

// How the world opens: down from the sky, at once, or with a mini-game's rewards.
public sealed partial class GMC_World
{
    public enum START_TYPE { PAN, STATIC, RESULTS }

    const float PanDrop = 15, StaticDrop = 16;

    /// <summary>How the next world that is loaded will start.</summary>
    public static START_TYPE startType = START_TYPE.STATIC;

    /// <summary>Plays the logo's clips "init", "enter" and "exit".</summary>
    public required ClipPlayer logoAnimation;

    bool loaded;

    CameraFixedWidth Framing => overrideCameraMain!.Owner.Get<CameraFixedWidth>();

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        LoadSaveHandlers();
        gmWorld = activity.FindMenuController("MC_World");
        FixToEdge.SetCamera(overrideCameraMain);
        foreach (var section in sectionControllers)
            section?.LoadingCompleted();
        ProfileManager.Instance.LoadItems();
        ChangePagination(sectionIndex, pulse: false);
        CurrentSection?.OnBeforeShow();
        ChangeMode(Item.Time.Day, trackEvent: false);

        if (startType == START_TYPE.PAN)
            PlayIntro();
        else if (startType == START_TYPE.RESULTS && ZovAPI.HasUnlocks())
            GMP_Results.Instance.ShowResults(IntroComplete);
        else
        {
            startType = START_TYPE.STATIC;
            IntroComplete();
        }
    }

    public void IntroComplete()
    {
        gmWorld?.ShowPanel("panel_main");
        activity.FindMenuController("MC_Options")?.ShowPanel("panel_settings");
        CameraEdgeCollider.SetCamera(activity.cameraRig.mainCamera);
        CurrentSection?.OnShow();
    }

    protected override void OnStart()
    {
        logoAnimation.Play("init");
        if (startType != START_TYPE.PAN)
            Framing.startPos = Framing.Transform.LocalPosition -= new Vector2(0, StaticDrop);
    }

    void PlayIntro()
    {
        Run(PlayLogo());
        SoundManager.Instance.Play("s_music_world_intro", weight: 1, delay: 2);

        // The framing is moved rather than the camera, so that a resize on the way down is not undone.
        Framing.Owner.TweenTo("height", () => Framing.startPos.Y, SetHeight, Framing.startPos.Y - PanDrop, 7)
            .Ease(Ease.InOutQuad).After(5).Then(IntroComplete);
    }

    void SetHeight(float height)
    {
        Framing.startPos.Y = height;
        Framing.RecalculateSize(overrideCameraMain);
    }

    Steps PlayLogo()
    {
        yield return Wait.Seconds(2);
        logoAnimation.Play("enter");
        yield return Wait.Seconds(5);
        logoAnimation.Play("exit");
    }
}
