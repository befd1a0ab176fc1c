/*
 * Lays out one card per plan in pages on a sliding strip behind a mask, with an arrow at each
 * side. Panel builds it all and stores the carousel in game.UICarousel; cards and arrows report to
 * the game through BespokeButton, by type and ID.
 */
using quib.wimsel.assets;
using static quib.framework.FlowElement;

namespace quib.wimsel.tresks.blocks;

/// <summary>The panel from which the child picks an outline: pages of three cards.</summary>
static class OutlineChoice
{
    const int CardsOnPage = 3;
    /// <summary>
    /// The mask is one PageWidth wide, so a single page shows at a time. Three cards of 204 at this
    /// pitch take 2 * 232 + 204 = 668 and fit within it.
    /// </summary>
    const float PageWidth = 720, CardPitch = 232;

    public static SceneObject Panel(GMC_Blocks game)
    {
        // Six plans make two pages, at 0 and 720. ToList is needed because pages is both counted
        // and added to the strip, and a lazy query would build the cards again each time.
        var pages = Outlines.Plans.Select((plan, index) => Card(game, plan, index)).Chunk(CardsOnPage)
            .Select((cards, page) => Panels.Row("page", CardPitch, cards).At(page * PageWidth, 0)).ToList();
        var (left, right) = (Arrow(game, "prev", id: 0), Arrow(game, "next", id: 1));
        game.UICarousel = new() { xDistance = PageWidth, numberOfScreens = pages.Count, moveTime = 2.2f, ease = Curve.Of(Ease.OutCubic) };
        var strip =
            new SceneObject("strip") { game.UICarousel, new FlowController([.. Flows("Left", left), .. Flows("Right", right)]), pages };

        var panel = Panels.Dialog(
            GMC_Blocks.TemplatesPanelID, new MenuPanel { pauseActivity = Confirmation.Yes }, 850, 400,
            Decor.Bunting(),
            new SceneObject("window", at: (0, -24)) { new UiMask(), strip }.Sized(PageWidth, 260),
            Buttons.For(GameButton.ACTION.Close, "btn_close").Pin(Anchor.TopRight, -20, -20).PopsIn(0.2f, sound: "blocks_say_choose"));

        // The arrows come and go with the pages, not with the panel.
        panel.Child("frame").With(left.Pin(Anchor.Left, -10, -24), right.Pin(Anchor.Right, 10, -24));
        return panel;
    }

    /// <summary>
    /// The index is the plan's place in Outlines.Plans, which is also its place in the game's
    /// allTemplates, so the ID finds the right outline.
    /// </summary>
    static SceneObject Card(GMC_Blocks game, Outlines.Plan plan, int index) =>
        Buttons.Pressable($"btn_template_{plan.Name}", Decor.Image("card", plan.Path + "_card"), sound: "")
            .Sized(204, 204)
            .With(new BespokeButton
            {
                gMC_Blocks = game, buttonType = "templateSelection", ID = index, soundID = "blocks_choose",
                pulsing = true, pulseSpeed = 0.9f, endScale = 1.03f,
            });

    static SceneObject Arrow(GMC_Blocks game, string picture, int id) =>
        Buttons.Round($"btn_{picture}", picture, sound: "").Doing(game, "templateNext", "blocks_page", id).PopsIn();

    /// <summary>
    /// The names come out as LeftIn, LeftOut, RightIn and RightOut, and must match those by which
    /// the flows are played.
    /// </summary>
    static Flow[] Flows(string side, SceneObject arrow) =>
        [new(side + "In", EVENT.AnimateIn, arrow.Get<FlowElement>()), new(side + "Out", EVENT.AnimateOut, arrow.Get<FlowElement>())];
}
