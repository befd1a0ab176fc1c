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

    float cameraGoal;

    CameraFixedWidth Framing => overrideCameraMain!.Owner.Get<CameraFixedWidth>();

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        LoadSaveHandlers();
        gmWorld = activity.FindMenuController(WorldMenus.ID);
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
        gmWorld?.ShowPanel(WorldMenus.MainPanel);
        activity.FindMenuController(GM_Options.ID)?.ShowPanel(GM_Options.SettingsPanel);
        CameraEdgeCollider.SetCamera(activity.cameraRig.mainCamera);
        CurrentSection?.OnShow();
    }

    /// <summary>Glides the view up, or down. It moves the framing rather than the camera, so that a resize is not undone.</summary>
    public Tween RaiseCamera(float distance, float seconds)
    {
        cameraGoal += distance;
        return Framing.Owner.TweenTo("height", () => Framing.startPos.Y, SetHeight, cameraGoal, seconds).Ease(Ease.InOutQuad);
    }

    protected override void OnStart()
    {
        logoAnimation.Play("init");
        if (startType != START_TYPE.PAN)
            Framing.startPos = Framing.Transform.LocalPosition -= new Vector2(0, StaticDrop);
        cameraGoal = Framing.startPos.Y;
    }

    void PlayIntro()
    {
        Run(PlayLogo());
        SoundManager.Instance.Play("s_music_world_intro", weight: 1, delay: 2);
        RaiseCamera(-PanDrop, 7).After(5).Then(IntroComplete);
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
