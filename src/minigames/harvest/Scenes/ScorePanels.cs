/*
 * Builds two cards that show a level's result and two banners that announce a change. Tally and
 * BonusTally make their counters, give a panel references to them and pass it all to Card, which
 * adds the frame, the spoken praise and the dancer. BonusRound and TimesUp call Banner with
 * different words, picture and sound.
 */
namespace quib.wimsel.harvest;

/// <summary>The panels between levels. They are kept small, so that the child sees the field that they praise slide away.</summary>
static class ScorePanels
{
    static readonly Clip BannerIn = new Clip("banner_in", 0.4f).Scale((0, 0), (0.4, 1, Ease.OutBack));
    /// <summary>
    /// Nothing moves for the first 0.4 seconds, so the banner stays readable for a moment after it
    /// is told to leave.
    /// </summary>
    static readonly Clip BannerOut = new Clip("banner_out", 0.7f).Scale((0.4, 1), (0.7, 0, Ease.InBack));

    public static SceneObject Tally()
    {
        // This row has its three stars from the start; the one below begins empty, and
        // levelIconPrefab supplies sheaves for it.
        var stars = Meters.StarRow("tally_stars", 112).At(50, 44);
        var fields = new SceneObject("fields_done", at: (50, -64)) { new StarMeter() }.Sized(0, 0);
        var panel = new GMP_ScoreTally
        {
            StarMeterTally = stars.Get<StarMeter>(), StarMeterLevelProgress = fields.Get<StarMeter>(),
            levelIconPrefab = new(Meters.Sheaf), animationPadding = 0.35f,
        };
        return Card("panel_score_tally", panel, "s_voice_generic_welldone", stars, fields);
    }

    public static SceneObject BonusTally()
    {
        // The stars have to lie below the counter, because ScoreCounter searches its owner's tree
        // for those to cheer. There are three whatever the count, and with 0.15 of padding they
        // start at about 0, 0.15 and 0.3 seconds.
        var number = Decor.Title("caught", "0", 104, Palette.Sun).At(0, -50);
        var counter = new SceneObject("bonus_tally", at: (50, 0))
        {
            new ScoreCounter(number.Get<UiText>()) { animationPadding = 0.15f },
            Panels.Row("stars", 100, Meters.FullStar(84), Meters.FullStar(100), Meters.FullStar(84)).At(0, 58),
            number,
        }.Sized(0, 0);
        var panel = new GMP_ScoreTallyBonus { scoreCounter = counter.Get<ScoreCounter>() };
        return Card("panel_score_tally_bonus", panel, "s_voice_generic_welldone_02", counter);
    }

    public static SceneObject BonusRound() => Banner("panel_bonus_round", "Bonus!", "kit/star", "s_sfx_generic_sparkle_large");

    public static SceneObject TimesUp() => Banner("panel_times_up", "All done!", "harvest/menu/sheaf", "s_voice_farm_times_up");

    /// <summary>Zov, dancing for joy, at a size for a panel.</summary>
    public static SceneObject Dancer(float x, float y, float scale) => Cast.Zov.Create((x, y), scale / Canvas.WorldScale, loop: Acts.Dance);

    static SceneObject Card(string id, MenuPanel panel, string voice, params SceneObject[] content)
    {
        var frame = Decor.Frame("frame", 560, 290).At(30, 110);
        // A clip of no length carries the voice, so the praise is spoken as the card comes in and
        // nothing has to move.
        var praise = new SceneObject("praise").Enters(new(new Clip("speak", 0), voice), new Clip("hush", 0));
        var sheet = Panels.Sheet(id, panel, frame.SwoopsIn(), praise);

        // The stars have flows of their own, so they join after the panel has gathered its.
        frame.With([.. content, Dancer(-275, -160, 0.86f)]);
        return sheet;
    }

    static SceneObject Banner(string id, string words, string picture, string sound)
    {
        var banner = new SceneObject("banner", at: (0, 90))
        {
            Decor.Rays(480, Palette.Cream),
            Decor.Fitted("picture", picture, 210, 210).At(0, 30).With(new Hover { pulseSpeed = 0.3f, pulseAmount = 14 }),
            Decor.Ribbon(words).Pin(Anchor.Centre, 0, -130),
        }.Sized(0, 0).Enters(new(BannerIn, sound), BannerOut);
        // Enters must have run on the banner by now, since Get fetches the FlowElement that it
        // adds.
        return new SceneObject(id) { new MenuPanel(), FlowController.InAndOut(banner.Get<FlowElement>()), banner }.Stretched();
    }
}
