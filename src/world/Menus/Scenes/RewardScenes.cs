/*
 * Builds the unlock card twice from one recipe: for GM_Unlock, which shows winnings during play,
 * and for GMP_Results, which shows a mini-game's rewards. Each card gets its own id and is made
 * before the component that drives it, because that component needs the GMP_UnlockCard inside. The
 * clips give the card its way in, its idle motion and its way out.
 */
namespace quib.wimsel;

/// <summary>The recipes of the unlock card, of the menu that shows it in the world, and of the results panel.</summary>
static class RewardScenes
{
    /// <summary>
    /// The card tilts once while it swells twice. Both tracks end on the value they began with, so
    /// the loop has no jump.
    /// </summary>
    static readonly Clip Bobbing = new Clip("bobbing", 1.6f).Rotate(-5, 5, -5).Scale(1, 1.06, 1, 1.06, 1);

    /// <summary>
    /// The card makes three quarters of a turn in 0.45 seconds, while its size overshoots to 1.15
    /// and settles at 1 when the clip ends.
    /// </summary>
    static readonly Clip Flip = new Clip("flip", 0.6f)
        .Yaw((0, -270), (0.45, 0, Ease.OutCubic)).Scale((0, 0), (0.35, 1.15, Ease.OutQuad), (0.6, 1));

    static readonly Clip FlyToTray = new Clip("fly_to_tray", 0.3f)
        .MoveY((0, 0), (0.3, -320, Ease.InBack)).Scale((0, 1), (0.3, 0.1, Ease.InBack));

    public static SceneObject UnlockMenu()
    {
        var card = Card("panel_unlock", Panels.Dimmer(0.65f), Rays());
        // GM_Unlock switches this group's raycast blocking on while cards are showing and off
        // again afterwards. It sits on an image stretched over the whole canvas, so it is this
        // layer, and not the card, that keeps touches from the world.
        var blocker = new UiGroup();
        return new(GM_Unlock.ID)
        {
            new GM_Unlock { unlockCard = card.Get<GMP_UnlockCard>(), canvasGroup = blocker },
            Panels.Canvas(WorldMenus.UnlockOrder, new SceneObject("no_touching") { blocker, new UiImage() }.Stretched(), card),
        };
    }

    /// <summary>
    /// The panel and its card are in separate groups, so that cards can come and go while the
    /// results stay up. The card has no dimmer or rays of its own here, as the results sheet brings
    /// them.
    /// </summary>
    public static SceneObject[] Results()
    {
        var card = Card("panel_results_card");
        var results = new GMP_Results { m_unlockCard = card.Get<GMP_UnlockCard>(), m_gameIcon = new(), m_zoneIcon = new() };
        return
        [
            WorldMenus.Group("results", Panels.Sheet(
                "panel_results", results,
                Panels.Dimmer(0.65f),
                Rays(),
                Decor.Ribbon("Well done!").Pin(Anchor.Centre, 0, 262).SlidesIn(0, 300),
                Badge("game_icon", results.m_gameIcon, 226).At(-420, -20).SlidesIn(-500, 0),
                Badge("zone_icon", results.m_zoneIcon, 226).At(420, -20).SlidesIn(500, 0))),
            WorldMenus.Group("cards", card),
        ];
    }

    static SceneObject Rays() => Decor.Rays(900).At(0, -20);

    static SceneObject Badge(string name, UiImage image, float size)
    {
        // The badge may be of any shape, and is fitted into the square without being distorted.
        image.KeepsAspect = true;
        return new SceneObject(name) { new SceneObject("picture") { image, ClipPlayer.Looping(Bobbing, speed: 0.5f) }.Sized(size, size) };
    }

    static SceneObject Card(string id, params IEnumerable<SceneObject> behind)
    {
        var confetti = Bursts.Confetti().OnCanvas().At(0, 40);
        // The panel fills these parts anew for each item and plays the confetti as the card
        // appears. The text lies across the card where the prize is, and the panel empties it when
        // the prize has a picture.
        var panel = new GMP_UnlockCard
        {
            m_textField = new("", 34),
            m_propIcon = new(),
            m_zoneIcon = new(),
            m_particleSystem = confetti.Get<ParticleEmitter>(),
        };
        var card = Decor.Frame("card", 380, 380).At(0, -20).With(
            Decor.Image("glow", "kit/glow", Palette.Sun).Sized(330, 330),
            new SceneObject("prize", scale: 2.1f) { panel.m_propIcon, ClipPlayer.Looping(Bobbing) }.Sized(110, 110),
            new SceneObject("item_name") { panel.m_textField }.Stretched(40),
            Decor.Image("rosette", "kit/rosette").Pin(Anchor.TopRight, -14, -34),
            new SceneObject("owner", rotation: 8) { panel.m_zoneIcon }.Sized(116, 116).Pin(Anchor.TopLeft, 14, -20),
            Bursts.Twinkle(5, 5).OnCanvas(),
            new UiGroup { Interactable = false });
        return Panels.Sheet(id, panel, [.. behind, confetti, card.Enters(new(Flip, "s_sfx_reward"), new(FlyToTray, "s_sfx_whoosh"))]);
    }
}
