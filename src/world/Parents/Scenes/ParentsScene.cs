namespace quib.wimsel;

/// <summary>The recipe of the parents' panel: totals along the top, two charts, and the mini-games with their switches.</summary>
static class ParentsScene
{
    /// <summary>The page that the web button opens. With none, there is no button.</summary>
    const string WebAddress = "";

    const float RowWidth = 400, RowHeight = 37;

    public static SceneObject Build() => Panels.Sheet(
        nameof(Panel.Options_Parents), new GMP_Parents(),
        General().At(65, 286).SlidesIn(0, 200),
        Chart("Section", "Places").At(-313, 68).PopsIn(0.05f),
        Chart("Game", "Games").At(313, 68).PopsIn(0.12f),
        Games().At(0, -222).SlidesIn(0, -320, delay: 0.1f));

    static SceneObject General()
    {
        var general = new TrackingDataGeneral { playsField = Big(), durationField = Big(), topSectionField = Big(), topGameField = Big() };
        return Decor.Card("general", 1110, 116).With(
            general,
            Figure("plays", "Visits this week", "kit/star", general.playsField, 120).At(-490, 0),
            Figure("duration", "Time played", "kit/clock", general.durationField, 170).At(-264, 0),
            Figure("top_section", "Favourite place", "kit/heart", general.topSectionField, 180).At(0, 0),
            Figure("top_game", "Favourite game", "kit/trophy", general.topGameField, 210).At(280, 0));

        static UiText Big() => new("–", 32) { Alignment = Anchor.Left, Wraps = false };
    }

    static SceneObject Figure(string name, string caption, string picture, UiText value, float width) => new SceneObject(name + "_figure")
    {
        Decor.Fitted("picture", picture, 62, 62),
        Words("caption", Small(caption), 170, 28).Pivoted(Anchor.Left).At(40, 24),
        Words(name, value, width, 44).Pivoted(Anchor.Left).At(40, -12),
    }.Sized(0, 0);

    static SceneObject Chart(string type, string heading)
    {
        var card = new TrackingDataCard
        {
            type = type,
            chart = new() { pieSlice = new(Slice), pieSliceLayout = new SceneObject("slices").Sized(156, 156) },
            dataLayout = new SceneObject("rows") { new UiGrid(RowWidth, RowHeight) { Columns = 1, Alignment = Anchor.Top } },
            trackingDataInfo = new(Row),
        };
        return Decor.Card("card_" + heading.ToLowerInvariant(), 614, 304).With(
            card,
            Decor.Label("heading", heading, 32).At(-200, 108),
            new SceneObject("chart", at: (-206, -22), scale: 0.92f)
            {
                card.chart,
                Decor.Image("rim", "kit/disc", Palette.Plum).Sized(166, 166),
                Decor.Image("plate", "kit/disc", Color.Hex(0xf3e6c8)).Sized(156, 156),
                card.chart.pieSliceLayout,
                Decor.Image("hub_rim", "kit/disc", Palette.Plum).Sized(62, 62),
                Decor.Image("hub", "kit/disc", Palette.Cream).Sized(54, 54),
            },
            Words("legend", Small("average / total", Anchor.Right), RowWidth, 26).At(86, 116),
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
        var clear = new ButtonPressHold { type = ButtonBase.TYPE.SUBMIT, holdTime = 1.5f, holdTimer = timer };
        return Decor.Card("games", 1240, 258).With(
            new SceneObject("game_list", at: (-72, 2))
            {
                new UiGrid(206, 222) { Spacing = new(6), Columns = 5 },
                new MiniGameContentManager { m_uIGameDownloaderInstance = new(GameRow), clearCacheButton = clear },
            }.Sized(1060, 222),
            Buttons.Round("btn_clear_downloads", "reset", 88).At(534, 62).With(clear, new SceneObject("timer") { timer }.Stretched(-10)),
            Words("clear_hint", new("Hold to remove all downloads", 17) { Bold = false }, 136, 50).At(534, -14),
            Buttons.Round("btn_web", "web", 72).At(534, -76).With(new ButtonLauncherWeb { url = WebAddress }));
    }

    static SceneObject GameRow()
    {
        var toggle = Controls.Toggle("toggle").At(-34, -68);
        UIGameDownloader row = null!;
        row = new()
        {
            m_icon = new() { KeepsAspect = true },
            m_nameField = new("", 19) { Wraps = false },
            m_enabledToggle = toggle.Get<UiToggle>(),
            m_uninstallButton = Buttons.Calling("btn_remove", "delete", () => row.UninstallGame(), 64).At(64, -66),
        };
        return Decor.Well("game", 0, 0).With(
            row,
            new SceneObject("game_icon", at: (0, 54)) { row.m_icon }.Sized(104, 104),
            Words("game_name", row.m_nameField, 192, 28).At(0, -13),
            toggle,
            row.m_uninstallButton);
    }

    static UiText Small(string words, Vector2? alignment = null) =>
        new(words, 18) { Bold = false, Wraps = false, Alignment = alignment ?? Anchor.Left };

    static SceneObject Words(string name, UiText text, float width, float height) => new SceneObject(name) { text }.Sized(width, height);
}
