/*
 * Assembles the world's shed, its touch surface, its badge and its editor into one object. The
 * PropShed and the enter button are made first, because the editor's recipe needs both to link the
 * two sheds and to know what opens it. Build then looks up the controller inside the finished
 * editor and gives it to the guide.
 */
namespace quib.wimsel;

/// <summary>The recipe of the shed as it stands in Tresk's wood. A touch anywhere on it opens its editor.</summary>
static class ShedScene
{
    public static SceneObject Build()
    {
        // Shared by the areas and the snow, so that both darken towards the same colour.
        var night = Color.Hex(0xd6d4fa);
        var (reader, enter) = (new PropShed { site = SITE.Shed, canNightTint = true, nightTint = night }, new ButtonBase());
        // Without drops the areas let the pointer through and keep no redo.
        var areas = ShedParts.Areas(takeDrops: false);
        var snow = Scenery.IsWinter ? ShedParts.Snow(areas) : [];
        foreach (var drift in snow)
            drift.TintedAtNight(night);
        var shed = new SceneObject("house") { reader, areas, snow }.Sized(0, 0);
        var lamplight = Decor.Image("lamplight", "kit/glow", Color.Hex(0xffdf70).WithAlpha(0.8f)).Sized(210, 210).At(85, 177);
        // The badge passes its press on to the enter button, the only one that ShedController
        // checks for opening.
        var badge = Buttons.Round("btn_shed", "shed/button_paint", size: 116).Beckoning()
            .With(new PointerBinding { Down = _ => enter.OnDown() });
        var door = new SceneObject("shed_touch", at: (0, 200)) { new UiImage(), new PressFeedback(shed), enter }.Sized(400, 400);
        var (twinkle, confetti) = (Bursts.Twinkle(5.5f, 5.5f).At(0, 2.6f), Bursts.Confetti(Depth.Effects).At(0, 3));
        // Silent until ShedController finds pending items and plays it.
        var stars = twinkle.Get<ParticleEmitter>();
        (stars.PlayOnEnable, stars.Duration) = (false, 3);
        var editor = ShedEditor.Build(reader, enter, stars, confetti.Get<ParticleEmitter>());
        var controller = editor.FindBelow<ShedController>(includeInactive: true)!;
        var guide = new ShedGuide { editor = controller, button = badge.Transform, hand = Tray.Hand() };

        return new("shed")
        {
            guide,
            guide.hand,
            new SceneObject("canvas", scale: Canvas.WorldScale)
            {
                new Canvas(CanvasMode.World, Depth.Props),
                ShedParts.Shadow(),
                shed.With(lamplight.LitAtNight()),
                door,
                badge.At(0, -88),
            },
            twinkle,
            confetti,
            editor,
        };
    }
}
