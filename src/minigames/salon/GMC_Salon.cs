/*
 * Runs the salon as a small state machine driven by the carousel. When a turn starts, the mode
 * becomes Transition and the page being left is tidied up; when it completes, the carousel's index
 * picks the next mode from a table, and that page's title and tools come in. Static events from
 * buttons, carousels, preferences and costume items feed the handlers while the component is
 * enabled. The loading steps must run in order, since entering the first page needs the menu that
 * OnLoadComplete finds.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>
/// The salon's game mode: it turns the carousel's three pages into modes, answers the menu's buttons and grants the rewards.
/// </summary>
public sealed class GMC_Salon : GameModeController
{
    public enum MODE { Intro, Tutorial, Styling, Accessorizing, ScreenShot, Transition }

    /// <summary>The name of the test profile, and the end of the key of the salon's preferences.</summary>
    public const string TEST_GUID = "zov-salon";

    const string ScreenClass = "SalonScreen";

    /// <summary>
    /// Indexed by the carousel's current index, so the order must match that of its pages: index 1
    /// gives Styling. Its length is also the number of pages to be visited before ShowModeTitle
    /// grants an unlock.
    /// </summary>
    static readonly MODE[] pages = [MODE.Accessorizing, MODE.Styling, MODE.ScreenShot];

    public readonly List<CostumeItem> costumeItems = [];

    public required HairSystem hairSystem;
    public required Carousel carousel;

    /// <summary>The buttons on the pages, which take no presses while they slide past.</summary>
    public required UiGroup pageButtons;

    /// <summary>
    /// Holds the pages whose title has run to its end; a title cut short by a page turn is shown
    /// again next time.
    /// </summary>
    readonly HashSet<MODE> modesVisited = [];
    GameButton? hairResetButton;
    MenuController uiMenuMain = null!;
    /// <summary>
    /// The outer routine waits on the inner one, which the menu runs, so leaving a page stops both.
    /// </summary>
    Routine? titleCoroutine, titleShowing;
    string titleShown = "";
    bool snapShotTaken;

    public delegate void GMC_SalonDelegate(GMC_Salon salon);

    public static event GMC_SalonDelegate? OnModeChange;

    /// <summary>
    /// Starts as Intro, the enum's first value, so the first page entered in OnReady counts as a
    /// change.
    /// </summary>
    public MODE mode { get; private set; }

    public override void OnLoad()
    {
        base.OnLoad();

        // None of its keys is declared saved: a stored mute would overrule what the child has since chosen in the world.
        string key = ZovAPI.ReturnProfileKey(TEST_GUID);
        Prefs.SetSaveKey(key);
        ProfilePrefs.Load(key);
    }

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        uiMenuMain = activity.FindMenuController(SalonPanels.Menu)!;
    }

    public override void OnReady()
    {
        base.OnReady();
        uiMenuMain.ShowPanel(SalonPanels.Main);
        UpdateCarouselNavigation();
        SoundManager.Instance.Play("s_music_main_loop");
        ZovAPI.GenerateUnlock();
    }

    public void UpdateCarouselNavigation() => ChangeMode(pages[carousel.ReturnCurrentIndex()]);

    public void DisableEnableCostumeItems(bool value) =>
        costumeItems.ForEach(value ? item => item.Enable() : item => item.Disable());

    /// <summary>
    /// From the first page to the second, the mode goes Accessorizing, Transition, Styling. Passing
    /// through Transition means that a turn ending on the page it began on still enters that page
    /// anew. Modes without a case only change the state and tell the listeners.
    /// </summary>
    public void ChangeMode(MODE next)
    {
        if (next == mode)
            return;
        switch (next)
        {
            case MODE.Styling:
                EnterPage(next, SalonPanels.StyleTitle, "styling");
                break;
            case MODE.Accessorizing:
                DisableEnableCostumeItems(true);
                EnterPage(next, SalonPanels.AccessorizeTitle, "accessorize");
                break;
            case MODE.ScreenShot:
                uiMenuMain.ShowPanel(SalonPanels.Capture);
                EnterPage(next, SalonPanels.CaptureTitle, "screen_shot");
                break;
            case MODE.Transition:
                LeavePage();
                break;
        }
        // Set before the event is raised, so listeners that read the mode find the new one;
        // EnterPage and LeavePage still run under the old one.
        mode = next;
        pageButtons.Interactable = mode != MODE.Transition;
        OnModeChange.AnnounceWith(this, static (listener, salon) => listener(salon));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ZovAPI.UseTestProfile(TEST_GUID, loadTestProfiles: false);
    }

    protected override void OnEnable()
    {
        Prefs.OnPrefChange += Prefs_OnPrefChange;
        Carousel.OnChangeStart += Carousel_OnChangeStart;
        Carousel.OnChangeComplete += Carousel_OnChangeComplete;
        GameButton.OnPointerClicked += GameButton_OnPointerClicked;
        GameButton.OnButtonCreated += MiniGameButton_OnButtonCreated;
        CostumeItem.OnCreated += CostumeItem_OnCreated;
        CostumeItem.OnRemoved += CostumeItem_OnRemoved;
    }

    /// <summary>
    /// The events are static and would otherwise keep this object alive and go on calling it, so
    /// each subscription made in OnEnable has its match here.
    /// </summary>
    protected override void OnDisable()
    {
        Prefs.OnPrefChange -= Prefs_OnPrefChange;
        Carousel.OnChangeStart -= Carousel_OnChangeStart;
        Carousel.OnChangeComplete -= Carousel_OnChangeComplete;
        GameButton.OnPointerClicked -= GameButton_OnPointerClicked;
        GameButton.OnButtonCreated -= MiniGameButton_OnButtonCreated;
        CostumeItem.OnCreated -= CostumeItem_OnCreated;
        CostumeItem.OnRemoved -= CostumeItem_OnRemoved;
    }

    protected override void OnUpdate()
    {
        // Checked each frame, as cutting, colouring or an accessory can give the button something
        // to reset at any time.
        if (hairResetButton is { IsLive: true })
            hairResetButton.Disable(hairSystem.isClean && costumeItems.Count == 0);
    }

    void EnterPage(MODE page, string titlePanel, string screenName)
    {
        titleCoroutine = Run(ShowModeTitle(titlePanel, page));
        ZovAPI.LogScreen(screenName, ScreenClass);
    }

    void LeavePage()
    {
        // Undoes what any page may have switched on, whichever is being left, so that no tool or
        // panel carries over to the next.
        DisableEnableCostumeItems(false);
        (hairSystem.color, hairSystem.mode) = (Color.White, HairSystem.MODE.Idle);
        uiMenuMain.HidePanel(SalonPanels.Capture);
        SceneLoader.FindAll<ToggleGroup>().ForEach(toggle => toggle.Toggle(false));
        titleCoroutine?.Stop();
        titleShowing?.Stop();
        TakeTitleAway();
    }

    // The menu shows and hides the title on its own, and would go on with it on the next page. Its way out lingers while its
    // voice speaks, a while after the menu has let it go, and the voice outlasts it: a page turn ends all of it at once.
    void TakeTitleAway()
    {
        SalonVoices.Hush();
        if (uiMenuMain.ReturnRegisteredMenuPanel(titleShown) is not { Owner.IsActiveSelf: true } title)
            return;
        title.Owner.Get<FlowController>()?.SkipFlow(Flow.Out);
        uiMenuMain.HidePanel(titleShown, animate: false);
    }

    Steps ShowModeTitle(string panelID, MODE page)
    {
        if (!modesVisited.Contains(page))
        {
            titleShown = panelID;
            yield return titleShowing = uiMenuMain.ShowHidePanel(panelID, delay: 1);
            // Reached only when the title has come and gone, because LeavePage stops this routine
            // if the page turns first.
            modesVisited.Add(page);
        }
        if (modesVisited.Count == pages.Length)
            ZovAPI.GenerateUnlock();
    }

    void GameButton_OnPointerClicked(GameButton button, PointerEvent? _)
    {
        // The buttons can be pressed from the first frame, before the salon has found its menus.
        if (uiMenuMain is null)
            return;
        switch (button.action)
        {
            case GameButton.ACTION.Pause:
                uiMenuMain.ShowPanel(SalonPanels.Pause);
                break;
            case GameButton.ACTION.Close:
                uiMenuMain.ShowPanel(SalonPanels.Main);
                break;
            case GameButton.ACTION.Confirm:
                ZovAPI.Exit();
                break;
            // The photo button carries the action named Easy.
            case GameButton.ACTION.Easy:
                TakePhoto();
                break;
            case GameButton.ACTION.Mute:
                ProfilePrefs.ToggleMute();
                break;
            case GameButton.ACTION.Replay:
                // Walks a copy, because CostumeItem_OnRemoved takes items out of the list, and a
                // list changed during its own ForEach throws.
                costumeItems.ToList().ForEach(item => item.Remove());
                hairSystem.Construct();
                break;
            case GameButton.ACTION.Next:
                carousel.Next();
                break;
            case GameButton.ACTION.Prev:
                carousel.Prev();
                break;
        }
    }

    void TakePhoto()
    {
        uiMenuMain.ShowPanel(SalonPanels.Snapshot);
        ZovAPI.LogEvent("snap_shot_taken");
        // Only the first photo earns an unlock; later ones still show the panel and are logged.
        if (!snapShotTaken)
            ZovAPI.GenerateUnlock();
        snapShotTaken = true;
    }

    void MiniGameButton_OnButtonCreated(GameButton button, PointerEvent? _)
    {
        if (button.action == GameButton.ACTION.Replay)
            hairResetButton = button;
    }

    void Carousel_OnChangeStart(Carousel turning)
    {
        // The event is shared by all carousels, so turns of any other are ignored.
        if (turning == carousel)
            ChangeMode(MODE.Transition);
    }

    void Carousel_OnChangeComplete(Carousel turned)
    {
        if (turned == carousel)
            UpdateCarouselNavigation();
    }

    static void Prefs_OnPrefChange(string key, string value)
    {
        // The comparison is exact: "True", as a bool is written in .NET, mutes, and any other
        // text, "true" included, unmutes.
        if (key == "muted")
            SoundManager.Instance.Mute(value == "True");
    }

    void CostumeItem_OnCreated(CostumeItem item)
    {
        // Keeps each item in the list once, so that the single Remove on its removal is enough and
        // the count can fall to zero for the reset button.
        if (!costumeItems.Contains(item))
            costumeItems.Add(item);
    }

    void CostumeItem_OnRemoved(CostumeItem item) => costumeItems.Remove(item);
}
