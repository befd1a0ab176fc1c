/*
 * Builds the editor's canvas around a second PropShed, which neither loads nor saves for itself.
 * ShedController copies the world's shed into it on opening, and copies it back after each change
 * for the world's shed to save. The same button, emitter and shed objects are handed to several
 * components here, and those shared references are what tie the parts together. The flow
 * controller comes last, once the tree that it searches is complete.
 */
namespace quib.wimsel;

/// <summary>The recipe of the shed's editor: Tresk's workshop, into which the shed grows from where it stands in the world.</summary>
static class ShedEditor
{
    /// <summary>
    /// TrayX is the distance from the bottom middle at which both the tray and the cleaning card
    /// are pinned, so they stay in one column.
    /// </summary>
    const float Zoom = 1.2f, TrayX = 466;

    /// <summary>From the world's shed to the editor's.</summary>
    static readonly Vector2 Shift = new(-84, -108);

    /// <summary>
    /// The start undoes the resting place: moving by (84, 108) cancels Shift, and a scale of 1 /
    /// 1.2, about 0.83, cancels Zoom. The shed therefore starts at the spot and size of the world's
    /// shed. Both clips derive from the constants, so a new Shift or Zoom needs no change here.
    /// </summary>
    static readonly Clip Grow = new Clip("grow", 0.55f)
        .Move((0.1, -Shift.X, -Shift.Y), (0.55, 0, 0, Ease.OutBack)).Scale((0.1, 1 / Zoom), (0.55, 1, Ease.OutBack));

    /// <summary>
    /// Ends at the offset and scale from which Grow starts, so the shed lands back on the one in
    /// the world.
    /// </summary>
    static readonly Clip Shrink = new Clip("shrink", Entrances.OutTime)
        .Move((0, 0, 0), (Entrances.OutTime, -Shift.X, -Shift.Y, Ease.OutQuad)).Scale((0, 1), (Entrances.OutTime, 1 / Zoom, Ease.OutQuad));

    /// <summary>
    /// One axis gives way as the other grows, and the last key is 1, 1, so the house is left
    /// undistorted.
    /// </summary>
    static readonly Clip Wobble = new Clip("wobble", 0.45f)
        .Stretch((0, 1, 1), (0.08, 1.04, 0.95), (0.22, 0.98, 1.03), (0.34, 1.01, 0.99), (0.45, 1, 1));

    public static SceneObject Build(PropShed reader, ButtonBase enter, ParticleEmitter revealParticles, ParticleEmitter confetti)
    {
        var tray = Tray.Build(SITE.Shed, ZONE.Tresk, "s_prompt_empty_shed", columns: 3, rows: 4);
        // With saveLoadEnabled off, Save and Load leave the stored record alone. The tray's
        // selector is where undo and redo look for an icon that has been given back.
        var setter = new PropShed
        {
            site = SITE.Shed, saveLoadEnabled = false, itemSelector = tray.Get<ItemSelector>(),
            prompt = new() { pulseSpeed = 0.22f, pulseAmount = 22 },
            undoButton = new(), redoButton = new(), resetButton = new(), rubberButton = new(),
        };

        // The areas must lie below the setter's own object, since PropShed gathers them from there
        // in OnCreate.
        var house = new SceneObject("house") { setter, new ClipPlayer(Wobble), ShedParts.Areas(takeDrops: true) }.Sized(0, 0);
        // ShedController rewrites the position of "place" in each late update while the editor is
        // not idle. The shift and the clips therefore sit on the inner "zoom", where they are not
        // overwritten.
        var place = new SceneObject("place")
        {
            new SceneObject("zoom", Shift, scale: Zoom) { ShedParts.Shadow(), house }.Enters(Grow, Shrink),
        }.Sized(0, 0);

        var canvas = new SceneObject("editor") { new Canvas(order: WorldMenus.OptionsOrder + 100) };
        var editor = new ShedController
        {
            enterButton = enter, exitButton = new(), revealParticles = revealParticles, shedReader = reader, shedSetter = setter,
            shedReaderTrans = reader.Transform, shedSetterTrans = place.Rect, canvasRect = canvas.Rect,
        };

        // Dividing by the canvas's world scale turns a size in world units into canvas pixels.
        var tresk = Cast.Tresk.Create((0, -140), 0.8f / Canvas.WorldScale);
        var (splash, dust, sparkle) = (Splash().OnCanvas(), Bursts.Puff().OnCanvas(), Bursts.Sparkle().OnCanvas());
        var guide = new ShedEditorGuide { editor = editor, hand = Tray.Hand() };
        var host = new ShedHost
        {
            editor = editor, guide = guide, figure = tresk.Get<Skeleton>(), wobble = house.Get<ClipPlayer>(), confetti = confetti,
            splash = splash.Get<ParticleEmitter>(), dust = dust.Get<ParticleEmitter>(), sparkle = sparkle.Get<ParticleEmitter>(),
        };
        host.figure.Enabled = false;

        // ShedController reads its FlowController and UiGroup from its own object, so it has to
        // sit on this sheet. PropShed moves the parent of its prompt, which is "pointer", and the
        // arrow keeps its 60 pixels above that point.
        var sheet = new SceneObject("shed_editor")
        {
            editor,
            new SceneObject("workshop") { new UiImage("shed/workshop") { Reach = 2000 } }.Pivoted(Anchor.Bottom).Pin(Anchor.Bottom),
            KeptInside(new SceneObject("host") { host, new UiImage(), tresk }.Sized(190, 280).SlidesIn(-320, 0, 0.1f), -465, 185),
            place,
            new SceneObject("pointer")
            {
                new SceneObject("prompt", at: (0, 60)) { setter.prompt, new UiImage("kit/arrow") { CatchesPointer = false } },
            }.Sized(0, 0),
            splash,
            dust,
            sparkle,
            Tool("undo", setter.undoButton, "s_sfx_button_back").Pin(Anchor.TopLeft, Buttons.Inset, -Buttons.Inset).PopsIn(0.1f),
            Tool("redo", setter.redoButton, "s_sfx_splat_01").Pin(Anchor.TopLeft, Buttons.Inset + 120, -Buttons.Inset).PopsIn(0.15f),
            Buttons.Round("btn_shed_done", "confirm", sound: "s_sfx_button_confirm").With(editor.exitButton)
                .Pin(Anchor.TopRight, -Buttons.Inset, -Buttons.Inset).PopsIn(0.2f),
            KeptInside(Decor.Card("cleaning", 316, 132).SlidesIn(360, 0, 0.15f).With(
                Rubber(setter.rubberButton, guide).At(-64, 3),
                Tool("reset", setter.resetButton, "s_sfx_wipe").At(88, 4)), TrayX, 80),
            KeptInside(tray.SlidesIn(360, 0, 0.1f), TrayX, 364),
            new SceneObject("guide", scale: 1 / Canvas.WorldScale) { guide, guide.hand },
        }.Stretched().FadesIn();
        // Added last because it takes the flow elements that exist at this moment, inactive ones
        // included; one added to the sheet later would not be in the list.
        return canvas.With(sheet.With(FlowController.InAndOut(sheet.FindAllBelow<FlowElement>(includeInactive: true))));
    }

    /// <summary>The editor is laid out for 16:9; on a squarer window its sides come in rather than leave the window.</summary>
    static SceneObject KeptInside(SceneObject item, float x, float y) =>
        new SceneObject(item.Name + "_place") { item }.Sized(item.Rect.SizeDelta.X, item.Rect.SizeDelta.Y).Pin(Anchor.Bottom, x, y)
            .With(new KeepInside(margin: 16));

    /// <summary>
    /// The name serves twice: "undo" gives the object btn_shed_undo and the picture undo. The
    /// button must be the instance held by PropShed, which tells its buttons apart by reference.
    /// </summary>
    static SceneObject Tool(string picture, ButtonBase button, string sound) =>
        Buttons.Round("btn_shed_" + picture, picture, sound: sound).With(button, new UiGroup());

    /// <summary>It explains itself to a child who only taps it.</summary>
    static SceneObject Rubber(ButtonBase button, ShedEditorGuide guide)
    {
        // It carries no PropIcon, so PropShed reads no decoration from it and rubs out the area on
        // which it is dropped.
        var rubber = Buttons.Pressable("rubber", Decor.Image("picture", "shed/rubber"), "s_sfx_pick_up").Sized(150, 104);
        (rubber.Tag, rubber.OrderShift) = (DropArea.DropElement, 1);
        // One object answers three gestures: pressing it shows the prompt until release, dragging
        // carries it to an area, and a click makes the guide explain it.
        rubber.With(button, new Drag(), new PointerBinding { Click = _ => guide.ExplainRubber() });
        return Decor.Well("well", 160, 100).With(rubber);
    }

    static SceneObject Splash() => new("splash")
    {
        new ParticleEmitter("shed/paint_drop")
        {
            // With PlayOnEnable off, no paint flies when the editor appears; the burst waits for a
            // call to Play.
            PlayOnEnable = false, Local = true, Burst = 18, Spread = 360, Radius = (0.2f, 0.6f), Speed = (3, 8), Drag = 2.5f,
            Gravity = 0.9f, Lifetime = (0.5f, 0.85f), Size = (0.6f, 1.3f), FaceTravel = true, SizeOverLife = ParticleEmitter.Twinkle,
        },
    };
}
