/*
 * Builds the tray, the arrow and the play button first and hands them to PropRadio, which drives
 * them. The tree is put together last, since RadioBounce needs the finished radio and
 * PressFeedback the finished face.
 */
namespace quib.wimsel;

/// <summary>The radio on Pumbo's lawn, and the tray of songs and stories.</summary>
static class RadioScene
{
    public static SceneObject Build(float x, float y)
    {
        var tray = Tray.InZone(SITE.Radio, ZONE.Pumbo, "s_prompt_empty_radio", columns: 6);
        var arrow = Tray.Arrow(-0.1f, 3.1f);
        var button = PlayStop();
        // PropRadio compares compatibleTags with the tag of whatever is dropped, so objects
        // without DropElement are ignored.
        var radio = new PropRadio
        {
            site = SITE.Radio, itemSelector = tray.Get<ItemSelector>(), prompt = arrow.Get<Prompt>(),
            playStopButton = button.Get<ButtonPlayStop>(), compatibleTags = DropArea.DropElement,
        };
        // The button's canvas hangs under the face, so it bounces along with it, while the
        // collider, the notes and the arrow sit outside the bounce object and keep their scale.
        var face = Art.Sprite("picnic/radio", Depth.Props + 5).InWinter("picnic/radio_winter").TintedAtNight(Art.Lamplight).With(
            new SceneObject("dial", at: (0.7f, 1), scale: Canvas.WorldScale) { new Canvas(CanvasMode.World, Depth.Props + 6), button });
        return new("wireless")
        {
            tray,
            new SceneObject("radio", at: (x, y))
            {
                radio,
                new BoxCollider(3.1f, 2.6f) { Offset = new(0, 1.2f), IsTrigger = true },
                new PressFeedback(face),
                new PointerBinding { Click = _ => face.FindAbove<PicnicGuide>()?.ExplainRadio() },
                new SceneObject("bounce") { new RadioBounce(radio), face },
                new SceneObject("notes", at: (-0.7f, 1.6f)) { Notes() },
                arrow,
            },
        };
    }

    /// <summary>
    /// PlayOnEnable is off because PropRadio starts and stops the notes as the world's event
    /// changes. It looks for the emitter below its own object, so the notes must stay there.
    /// </summary>
    static ParticleEmitter Notes() => new([.. Enumerable.Range(1, 8).Select(i => $"toys/note_{i}")], Depth.Props + 4)
    {
        PlayOnEnable = false, Local = true, Rate = 2.5f, Angle = 75, Spread = 50, Speed = (1.2f, 1.8f), Wander = new(0.8f, 0.1f),
        Lifetime = 2.6f, Size = (0.45f, 0.65f), Rotation = (-20, 20), SizeOverLife = ParticleEmitter.Twinkle,
    };

    static SceneObject PlayStop()
    {
        var button = Buttons.Round("btn_radio", "play", size: 92);
        // The track fills the dial's groove around the button in teal, which neither the button's faces nor the night take.
        var progress = new UiImage("picnic/radio_dial_fill") { Fill = FillMode.Clockwise, FillAmount = 0, CatchesPointer = false };
        var dial = new SceneObject("dial")
        {
            new UiImage("picnic/radio_dial") { CatchesPointer = false }, new SceneObject("progress") { progress }.Stretched(),
        }.Sized(116, 116);
        button.Add(dial);
        // As the first sibling, the dial is drawn behind the button's icon instead of covering it.
        dial.SiblingIndex = 0;
        return button.With(new ButtonPlayStop
        {
            action = GameButton.ACTION.Pause, progress = progress, image = button.Child("icon").Get<UiImage>(),
            iconA = Buttons.PictureOf("play"), iconB = Buttons.PictureOf("pause"),
        });
    }
}
