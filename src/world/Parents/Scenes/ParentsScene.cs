/*
 * Builds the panel as a tree of scene objects and wires its components together. Components that
 * share a picture, text or button with the page are made first, so that what they change is the
 * very object on show. Build places the cards from General, Chart and Games, while Slice, Row and
 * GameRow are templates that the components spawn from later. The figures are filled in when
 * GMP_Parents announces that it is opening.
 */
namespace quib.wimsel;

/// <summary>The recipe of the parents' panel: totals along the top, two charts, and the mini-games with their switches.</summary>
static class ParentsScene
{
    /// <summary>The page that the web button opens. With none, there is no button.</summary>
    const string WebAddress = "";

    const string GamesHint = "Switch a game off to hide it from this child. The bin removes its download, and keeps its scores.";

    const float RowWidth = 400, RowHeight = 36;

    // The page is laid out for the reference window, and shrinks on a narrower one: its switches are for grown-ups.
    const float LaidOutWidth = 1280, LaidOutHeight = 720;

    public static SceneObject Build()
    {
        // The same image goes to General below, so the picture that the panel sets on opening
        // appears in the medallion.
        var panel = new GMP_Parents { profileImage = new() };

        // One step back, so that it hides the world but not the back button.
        var wall = new SceneObject("wall") { new UiImage("sky/night") { Order = -1 } }.Stretched(-4);
        // Positions are measured from the middle, so the page reaches 640 and 360 each way. The
        // charts, 614 wide and 313 to either side, end at 620 and leave 12 between them.
        return Panels.Sheet(
            nameof(Panel.Options_Parents), panel,
            wall,
            new SceneObject("content")
            {
                new ShrinkToFit(),
                General(panel.profileImage).At(65, 288).SlidesIn(0, 200),
                Chart("Section", "Places").At(-313, 80).PopsIn(0.05f),
                Chart("Game", "Games").At(313, 80).PopsIn(0.12f),
                Games().At(0, -211).SlidesIn(0, -320, delay: 0.1f),
            }.Sized(LaidOutWidth, LaidOutHeight));
    }

    static SceneObject General(UiImage photo)
    {
        // A favourite's field keeps its dash until one is found, since SetData falls back on the
        // text already there.
        var general = new TrackingDataGeneral { playsField = Big(), durationField = Big(), topSectionField = Big(), topGameField = Big() };
        return Decor.Card("general", 1110, 116).With(
            general,
            Decor.Medallion("child", photo, 96).At(-494, 2),
            Figure("plays", "Visits this week", "kit/star", general.playsField, 120).At(-404, 0),
            Figure("duration", "Hours, minutes, seconds", "kit/clock", general.durationField, 205).At(-192, 0),
            Figure("top_section", "Favourite place", "kit/heart", general.topSectionField, 140).At(96, 0),
            Figure("top_game", "Favourite game", "kit/trophy", general.topGameField, 175).At(322, 0));

        static UiText Big() => new("–", 32) { Alignment = Anchor.Left, Wraps = false };
    }

    /// <summary>
    /// Has no size of its own: the picture is centred on its point, and the words start 40 to the
    /// right. The width must stop short of the next picture: the visits run from -364 to -244, and
    /// the clock begins at -223.
    /// </summary>
    static SceneObject Figure(string name, string caption, string picture, UiText value, float width) => new SceneObject(name + "_figure")
    {
        Decor.Fitted("picture", picture, 62, 62),
        Words("caption", Small(caption), 210, 28).Pivoted(Anchor.Left).At(40, 24),
        Words(name, value, width, 44).Pivoted(Anchor.Left).At(40, -12),
    }.Sized(0, 0);

    /// <summary>
    /// The type picks the counters, while the heading is what parents read and also names the card,
    /// as in card_places.
    /// </summary>
    static SceneObject Chart(string type, string heading)
    {
        var card = new TrackingDataCard
        {
            type = type,
            chart = new() { pieSlice = new(Slice), pieSliceLayout = new SceneObject("slices").Sized(156, 156) },
            dataLayout = new SceneObject("rows") { new UiGrid(RowWidth, RowHeight) { Columns = 1, Alignment = Anchor.Top } },
            trackingDataInfo = new(Row),
        };
        // Later children lie over earlier ones, so the larger plum discs show as rims, and the hub
        // covers the middle of the slices to leave a ring. The list is six rows high: the five
        // counters of maxDisplayData, and "Other".
        return Decor.Card("card_" + heading.ToLowerInvariant(), 614, 292).With(
            card,
            Decor.Label("heading", heading, 32).At(-206, 104),
            new SceneObject("chart", at: (-206, -22), scale: 0.92f)
            {
                card.chart,
                Decor.Image("rim", "kit/disc", Palette.Plum).Sized(166, 166),
                Decor.Image("plate", "kit/disc", Color.Hex(0xf3e6c8)).Sized(156, 156),
                card.chart.pieSliceLayout,
                Decor.Image("hub_rim", "kit/disc", Palette.Plum).Sized(62, 62),
                Decor.Image("hub", "kit/disc", Palette.Cream).Sized(54, 54),
            },
            Words("plays_heading", Faint("plays"), 62, 26).At(80, 114),
            Words("times_heading", Faint("average / total time"), 164, 26).At(204, 114),
            card.dataLayout.Sized(RowWidth, 6 * RowHeight).At(86, -14));
    }

    static SceneObject Slice() =>
        new SceneObject("slice") { new UiImage("kit/disc") { Fill = FillMode.Clockwise, CatchesPointer = false } }.Stretched();

    static SceneObject Row()
    {
        var row = new TrackingDataInfo
        {
            colourField = new("kit/disc"),
            nameField = new("", 19) { Alignment = Anchor.Left },
            sessionField = Small("", Anchor.Right),
            avgTotalField = Small("", Anchor.Right),
        };
        // These offsets line up with the headings in Chart. The list's left edge is 86 - 200 =
        // -114, so the sessions at 194 fall at 80, under "plays"; the times, 82 in from the right
        // edge at 286, fall at 204.
        return new("row")
        {
            row,
            new SceneObject("colour") { row.colourField }.Sized(20, 20).Pin(Anchor.Left, 10),
            Words("counter", row.nameField, 136, RowHeight).Pin(Anchor.Left, 94),
            Words("sessions", row.sessionField, 62, RowHeight).Pin(Anchor.Left, 194),
            Words("times", row.avgTotalField, 164, RowHeight).Pin(Anchor.Right, -82),
        };
    }

    static SceneObject Games()
    {
        var timer = new UiImage("kit/ring") { Fill = FillMode.Clockwise, FillAmount = 0, Color = Palette.Coral, CatchesPointer = false };
        // The manager is given this same button, because it tells a clearing from other presses by
        // comparing the button itself.
        var clear = new ButtonPressHold { type = ButtonBase.TYPE.SUBMIT, holdTime = 1.5f, holdTimer = timer };
        // Five cells of 206 and four gaps of 6 take 1054 of the list's 1060, and its height holds
        // one row. The manager sits on the list because it spawns the rows into its owner.
        return Decor.Card("games", 1240, 282).With(
            Words("games_hint", Small(GamesHint), 1040, 28).At(-72, 112),
            new SceneObject("game_list", at: (-72, -12))
            {
                new UiGrid(206, 216) { Spacing = new(6), Columns = 5 },
                new MiniGameContentManager { m_uIGameDownloaderInstance = new(GameRow), clearCacheButton = clear },
            }.Sized(1060, 216),
            Buttons.Round("btn_clear_downloads", "reset", 88).At(534, 66).With(clear, new SceneObject("timer") { timer }.Stretched(-10)),
            Words("clear_hint", new("Hold to remove all downloads", 17) { Bold = false }, 136, 50).At(534, -10),
            Buttons.Round("btn_web", "web", 72).At(534, -80).With(new ButtonLauncherWeb { url = WebAddress }));
    }

    static SceneObject GameRow()
    {
        var toggle = Controls.Toggle("toggle").At(-36, -66);
        // Declared before it is built because the remove button's action refers to it. That action
        // runs on a press, by when it is set.
        UIGameDownloader row = null!;
        row = new()
        {
            m_icon = new() { KeepsAspect = true },
            m_nameField = new("", 19) { Wraps = false },
            m_enabledToggle = toggle.Get<UiToggle>(),
            m_uninstallButton = Buttons.Calling("btn_remove", "delete", () => row.UninstallGame(), 64).At(64, -64),
        };
        // The faint download picture lies under the remove button at the same point, so it shows
        // when the row hides the button of a game that isn't installed.
        return Decor.Well("game", 0, 0).With(
            row,
            new SceneObject("game_icon", at: (0, 52)) { row.m_icon }.Sized(96, 96),
            Words("game_name", row.m_nameField, 192, 28).At(0, -11),
            toggle,
            Decor.Image("not_downloaded", "kit/buttons/download", Color.White.WithAlpha(0.3f)).Sized(56, 56).At(64, -64),
            row.m_uninstallButton);
    }

    /// <summary>
    /// The alignment defaults to null because a Vector2 such as Anchor.Left can't be a compile-time
    /// constant.
    /// </summary>
    static UiText Small(string words, Vector2? alignment = null) =>
        new(words, 18) { Bold = false, Wraps = false, Alignment = alignment ?? Anchor.Left };

    static UiText Faint(string words) => new(words, 17) { Color = Palette.Night, Wraps = false, Alignment = Anchor.Right };

    static SceneObject Words(string name, UiText text, float width, float height) => new SceneObject(name) { text }.Sized(width, height);
}
