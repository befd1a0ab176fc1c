namespace quib.wimsel;

/// <summary>Opens and closes the shed's editor, and keeps the world's shed in step with the one that is worked on there.</summary>
public sealed class ShedController : BaseController
{
    public enum STATE { Idle, Showing, Live, Hiding }

    public STATE state;
    public required ButtonBase enterButton, exitButton;

    /// <summary>Plays when the zone has new items.</summary>
    public required ParticleEmitter revealParticles;

    /// <summary>The world's shed, which saves, and the editor's.</summary>
    public required PropShed shedReader, shedSetter;

    public required Transform shedReaderTrans;
    public required UiRect shedSetterTrans, canvasRect;

    Section _section = null!;
    FlowController _flowController = null!;
    UiGroup _canvasGroup = null!;
    Routine? _revealCoroutine;
    Layers _worldLayers;

    public event Action<STATE>? OnStateChange;

    static Camera WorldCamera => GMC_World.Instance.overrideCameraMain!;

    protected override void OnCreate()
    {
        (_section, _flowController, _canvasGroup) = (Owner.FindAbove<Section>()!, Owner.Get<FlowController>(), Owner.Get<UiGroup>());

        // The zone's new items lie in the editor's tray, where nobody would see them hop as the zone comes into view.
        _section.revealNewItems = false;
        _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = false;
    }

    protected override void OnStart() => _flowController.CueFlow(Flow.In);

    protected override void OnEnable()
    {
        ButtonBase.OnAction += ButtonBase_OnAction;
        Section.OnShowComplete += Section_OnShowComplete;
        shedSetter.OnChanged += Keep;
    }

    protected override void OnDisable()
    {
        ButtonBase.OnAction -= ButtonBase_OnAction;
        Section.OnShowComplete -= Section_OnShowComplete;
        shedSetter.OnChanged -= Keep;
    }

    // Every frame rather than once, since the window may be resized while the editor is open.
    protected override void OnLateUpdate()
    {
        if (state != STATE.Idle)
            shedSetterTrans.AnchoredPosition = (WorldCamera.WorldToViewport(shedReaderTrans.Position) - Anchor.Centre) * canvasRect.Size;
    }

    void ButtonBase_OnAction(ButtonBase button)
    {
        if (button == enterButton && state == STATE.Idle && _section.state == Section.STATE.LIVE && !GMC_World.Instance.locked)
            Run(Show());
        else if (button == exitButton && state == STATE.Live)
            Run(Hide());
    }

    void Section_OnShowComplete(Section section)
    {
        if (section == _section)
            Run(RevealPendingItems());
    }

    /// <summary>An item leaves the profile as it is dropped, so its decoration cannot wait for the editor to close.</summary>
    void Keep()
    {
        shedReader.SetData(shedSetter.ReturnData(), saveStep: false);
        shedReader.Save();
    }

    void Enter(STATE next)
    {
        state = next;
        shedSetter.isActive = _canvasGroup.Interactable = next is STATE.Showing or STATE.Live;
        _canvasGroup.BlocksRaycasts = next != STATE.Idle;
        OnStateChange.Announce(next);
    }

    Steps Show()
    {
        shedSetter.ClearHistory();
        shedSetter.SetData(shedReader.ReturnData(), saveStep: true);
        GMC_World.Instance.Lock(true, animate: false);
        Enter(STATE.Showing);
        yield return Wait.For(_flowController.PlayFlowAndWait(Flow.In));

        // The workshop now hides the whole world, which need not be drawn behind it.
        (_worldLayers, WorldCamera.Mask) = (WorldCamera.Mask, default);
        _revealCoroutine = Run(_section.RevealNewItems());
        ZovAPI.LogScreen("shedCreator", nameof(ShedController));
        Enter(STATE.Live);
    }

    Steps Hide()
    {
        _revealCoroutine?.Stop();
        WorldCamera.Mask = _worldLayers;
        Enter(STATE.Hiding);
        yield return Wait.For(_flowController.PlayFlowAndWait(Flow.Out));

        GMC_World.Instance.Lock(false, animate: false);
        _section.TrackSection();
        Enter(STATE.Idle);
    }

    Steps RevealPendingItems()
    {
        yield return Wait.Seconds(2);
        if (state != STATE.Idle || _section.state != Section.STATE.LIVE || !ProfileManager.Instance.HasPendingItems(_section.zone))
            yield break;
        revealParticles.Play();
        SoundManager.Instance.Play("s_sfx_generic_sparkle");
    }
}
