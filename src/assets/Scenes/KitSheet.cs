/*
 * Registers a game mode and the menu scene that it requires, in which the kit's parts can be tried
 * together. The menu's canvas holds a backdrop, a main panel of buttons, widgets and score
 * displays, and the pause, results and countdown panels. Panels.Sheet gathers the entrances within
 * the main and results panels into their flows, while Countdown extends the flows of its panel by
 * hand.
 */
using quib.framework;
using static quib.framework.GameButton;

namespace quib.wimsel.assets;

/// <summary>A developer's scene: the button kit at work, and an example of a menu built from it.</summary>
public static class KitSheet
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("Dev_KitSheet",
            () => [new("mode") { new GameModeController { requiredMenus = ["Dev_KitMenu"] } }, CommonSounds.Bank()]);
        // The mode requires this scene by name, so the two strings must stay the same.
        catalogue.AddScene("Dev_KitMenu", () => [Menu()]);
    }

    /// <summary>
    /// The start panel is likewise named by its id, "panel_main". The sky comes first so that it
    /// lies behind the panels.
    /// </summary>
    static SceneObject Menu() => new("menu")
    {
        new KitSheetMenu { defaultStartPanel = new("panel_main") },
        Panels.Canvas(
            new SceneObject("sky") { UiImage.Solid(Palette.Sky) }.Stretched(),
            Panels.Sheet("panel_main", new MenuPanel(), Buttons.Pause(), AllButtons(), Widgets(), Scores()),
            new PausePanel { Host = Cast.Pumbo, Options = [Level(ACTION.Easy), Level(ACTION.Medium), Level(ACTION.Hard)] }.Build(),
            Results(),
            Countdown()),
    };

    /// <summary>
    /// ACTION.Easy gives the id "btn_easy" and the label "Easy". Three such options make the pause
    /// page 340 + 164 = 504 high, with a well of 3 * 148 + 28 = 472 across, below its limit of 580.
    /// </summary>
    static SceneObject Level(ACTION level) => Buttons.Choice(level, $"btn_{level}".ToLowerInvariant(), "difficulty", level.ToString());

    /// <summary>
    /// Lists the content folder instead of naming buttons, so a new SVG under kit/buttons/ turns up
    /// here by itself. Each path serves as both id and picture.
    /// </summary>
    static SceneObject AllButtons() => new SceneObject("buttons")
    {
        new UiGrid(84, 84) { Spacing = new(6) },
        Content.List(".svg").Where(path => path.StartsWith("kit/buttons/", StringComparison.Ordinal))
            .Select(path => Buttons.Round(path, path, 84)),
    }.Sized(1100, 360).At(-70, 165);

    /// <summary>
    /// The entrance is put on the frame after its content, and brings everything in as one piece.
    /// </summary>
    static SceneObject Widgets() => Decor.Frame("widgets", 660, 310).At(-280, -190).With(
        Controls.Field("field", 380, hint: "Your name").At(-80, 66),
        Controls.Toggle("toggle", isOn: true).At(210, 66),
        Controls.Slider("slider", 500).At(0, -30),
        Decor.Label("small_print", "Words wrap, and shrink to fit the room that they are given: ê, ŵ and ŷ too.").Sized(420, 56).At(0, -92))
        .SlidesIn(0, -400);

    static SceneObject Scores() => new SceneObject("scores", at: (340, -190))
    {
        Digits.Board("board").At(-130, 100),
        Digits.Tally("tally", "kit/star", new UiText("128", 44)).At(150, 100),
        Decor.Medallion("medallion", new UiImage("kit/default_profile"), 170).At(-150, -50),
        Buttons.Emblem("btn_emblem", "kit/trophy", Palette.Lilac).At(30, -50),
        Buttons.For(ACTION.Replay, "btn_countdown").At(180, -50),
        Decor.TappingHand().At(190, -60),
    }.PopsIn(0.2f);

    static SceneObject Results() => Panels.Dialog(
        "panel_results", new MenuPanel(), 620, 460,
        Decor.Rays(420).At(0, 50),
        Decor.Ribbon("Well done!"),
        Panels.Row("stars", 130, Decor.Image("first", "kit/rosette"), Decor.Image("second", "kit/trophy"), Decor.Image("third", "kit/star"))
            .At(0, 50).PopsIn(0.3f, "s_sfx_star"),
        Buttons.For(ACTION.Replay, "btn_replay", size: Buttons.Large).Beckoning().At(0, -118).PopsIn(0.5f),
        Bursts.Twinkle(6, 2).OnCanvas().At(0, 50),
        Bursts.Confetti().OnCanvas().Automatic(0.3f));

    static SceneObject Countdown()
    {
        var panel = CountdownPanel.Build("panel_countdown", new MenuPanel());
        // The elements are looked up once, here, so any added to the panel later would not take
        // part in this flow.
        var steps = new Flow(Flow.In, FlowElement.EVENT.AnimateIn, panel.FindAllBelow<FlowElement>()) { staggered = true };
        // Joins the flows that the panel already has, so the built panel must carry a
        // FlowController.
        panel.Get<FlowController>().flows.Add(steps);
        return panel;
    }
}
