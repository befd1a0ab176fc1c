/*
 * Builds the object tree of the flower stall and wires its components together. Build makes the
 * tray, the mouth and the glow first, because PropVase refers to them, and then hangs the results
 * of Place under the object that carries PropVase, since each DropAreaVase looks for it upwards in
 * order to register. Flower is the template from which PropVase spawns what is placed or restored.
 */
namespace quib.wimsel;

/// <summary>The recipe of Morv's flower stall: the vase with a fan of seven places, and the flower tray.</summary>
static class VaseScene
{
    const string Pictures = "wimsel/props/vase/";
    /// <summary>
    /// Draw orders, from back to front: the inside of the vase at Stall, back flowers at Stall + 10
    /// to 12, front flowers at Stall + 20 and 21, and the pot at Stall + 30, so that it covers the
    /// feet of the stems.
    /// </summary>
    const int Stall = Depth.Props, BackRow = Stall + 10, FrontRow = Stall + 20, Vase = Stall + 30;

    /// <summary>The height of the stems' feet, just inside the vase.</summary>
    const float Mouth = 2.3f;

    static readonly Clip Bloom = new Clip("bloom", 0.7f)
        .Stretch((0, 0.5, 0.6), (0.2, 1.12, 1.12, Ease.OutQuad), (0.4, 0.97, 0.96), (0.7, 1, 1)).Rotate(0, 5, -4, 2, 0);

    static readonly Clip Nod = new Clip("nod", 0.7f).Rotate(0, 7, -6, 3, -1, 0).Stretch((0, 1.05, 0.92), (0.2, 1.04, 1.06), (0.7, 1, 1));

    /// <summary>
    /// The first and last angles are equal, so the loop closes without a jerk.
    /// </summary>
    static readonly Clip Sway = new Clip("sway", 3.4f).Rotate(-1.3, 1.3, -1.3);

    /// <summary>
    /// Sway turns the breeze while Bloom and Nod turn the stem inside it, so the motions add up
    /// instead of overwriting each other. The random start keeps the flowers from swaying in step.
    /// The sprite has no picture until PropFlower.Set loads one.
    /// </summary>
    static readonly Template<PropFlower> Flower = new(() =>
    {
        var stem = new SceneObject("stem") { new Sprite(), new ClipPlayer(Bloom, Nod) }.TintedAtNight(Art.Lamplight);
        return new("flower")
        {
            new PropFlower { site = SITE.Vase, spriteRenderer = stem.Get<Sprite>(), motion = stem.Get<ClipPlayer>() },
            new SceneObject("breeze", scale: 1.05f) { ClipPlayer.Looping(Sway, Rng.Range(0, Sway.Length)), stem },
        };
    });

    public static SceneObject Build()
    {
        var tray = Tray.InZone(SITE.Vase, ZONE.Morv, "s_prompt_empty_flowers");

        // Flowers are spawned here and lean towards their place. With the stall unscaled, front_3
        // lies 1.25 across and 1.15 up: the foot shifts by 0.2 * 1.25 = 0.25, which leaves 1
        // across and 1.15 up, about 49 degrees, so the flower turns by 49 - 90 = -41.
        var mouth = new SceneObject("flowers", at: (0, Mouth));
        var glow = new SceneObject("prompt", at: (0, 2), scale: 2.4f)
        {
            new Prompt { pulseSpeed = 0.3f, pulseAmount = 0.15f },
            new Sprite("kit/glow", Stall - 1) { Color = Palette.Sun },
        };
        var vase = new PropVase
        {
            site = SITE.Vase, itemSelector = tray.Get<ItemSelector>(), prompt = glow.Get<Prompt>(),
            propFlower = Flower, flowerContainer = mouth,
        };
        var pot = Art.Sprite(Pictures + "vase", Vase, 0, 1.2f).TintedAtNight(Art.Lamplight);
        var hand = Tray.Hand();
        return new("flower_stall")
        {
            new VaseGuide { vase = vase, hand = hand },
            new SceneObject("vase", at: (0.65f, -2.95f))
            {
                vase,
                Scenery.Piece("morv/stall", 0, 0, depth: Stall - 2).TintedAtNight(Art.Lamplight).With(
                    new PressFeedback(pot, "s_sfx_vase_ring"),
                    new DropAreaStall { propVase = vase },
                    new BoxCollider(5.2f, 6.6f) { Offset = new(0, 3.3f), IsTrigger = true }),
                Art.Sprite(Pictures + "vase_inside", Stall, 0, 1.2f),
                pot,
                mouth,
                Place("back_1", -1.85f, 2.25f, DropAreaVase.ORDER.BACK, BackRow, note: 2),
                Place("back_2", -0.66f, 2.66f, DropAreaVase.ORDER.BACK, BackRow + 1, note: 4),
                Place("back_3", 0.66f, 2.66f, DropAreaVase.ORDER.BACK, BackRow + 2, note: 6),
                Place("back_4", 1.85f, 2.25f, DropAreaVase.ORDER.BACK, BackRow, note: 8),
                Place("front_1", -1.25f, 1.15f, DropAreaVase.ORDER.FRONT, FrontRow, note: 1),
                Place("front_2", 0, 1.6f, DropAreaVase.ORDER.FRONT, FrontRow + 1, note: 3),
                Place("front_3", 1.25f, 1.15f, DropAreaVase.ORDER.FRONT, FrontRow, note: 5),
                glow,
            },
            tray,
            hand,
        };
    }

    /// <summary>A place whose bloom is at an offset from the mouth.</summary>
    static SceneObject Place(string name, float x, float y, DropAreaVase.ORDER row, int depth, int note)
    {
        var prompt = new Prompt { pulseSpeed = 0.3f, pulseAmount = 0.08f };
        var marker = Art.Sprite(Pictures + "marker", Depth.Tray - 1).With(new ClipPlayer { PlayOnEnable = Tray.Pop });
        // PropVase saves this object name as patchID, so after a rename the flowers stored under
        // the old name are skipped on loading.
        return new("place_" + name, at: (x, Mouth + y))
        {
            new DropAreaVase { order = row, displayOrder = depth, prompt = prompt, note = $"s_sfx_note_{note:00}" },
            new CircleCollider(0.62f) { IsTrigger = true },
            new SceneObject("prompt") { prompt, marker },
        };
    }
}
