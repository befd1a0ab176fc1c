/*
 * Builds the lawn: Pumbo, his blanket and the radio, under one root that also holds the guide. The
 * blanket spawns foods from the template and stands them on the shelf's places. A food dropped on
 * Pumbo reaches his DropAreaPicnic, which has the blanket remove it and sets off the munching in
 * Appetite.
 */
namespace quib.wimsel;

/// <summary>Pumbo at his blanket, which has a plate for each of five foods, and the radio beside it.</summary>
static class PicnicScene
{
    const int Plates = 5;

    /// <summary>
    /// The picture is in a child, where PropFood finds its sprite. A click looks for the guide
    /// among the food's ancestors, so the guide must stay above the blanket.
    /// </summary>
    static Template<PropFood> Food { get; } = new(() =>
    {
        var face = new SceneObject("face") { new Sprite { Order = Depth.Character + 10 } }.TintedAtNight(Art.Lamplight);
        return new("food")
        {
            new PropFood { site = SITE.Picnic },
            new BoxCollider(1.5f, 1.5f) { IsTrigger = true },
            new PressFeedback(face, "s_sfx_pick_up"),
            new PointerBinding { Click = _ => face.FindAbove<PicnicGuide>()!.Explain() },
            face,
        };
    });

    public static SceneObject Build()
    {
        var wireless = RadioScene.Build(-5.4f, -3.1f);
        var pumbo = Resident.Build(Cast.Pumbo, 0, 1, SITE.Picnic, scale: 0.95f);
        var arrow = Tray.Arrow(0, 0);
        var basket = Art.Sprite("picnic/basket", Depth.Props - 1, -2.7f, 0.75f).InWinter("picnic/basket_winter");
        // Centres run from -3.3 to 3.3 in steps of 1.65. The 2 is the middle index of five, so it
        // must change along with Plates. The blanket takes its capacity from the shelf's children,
        // so nothing but places may go in there; the plates are drawn outside it.
        var places = Enumerable.Range(0, Plates).Select(i => new SceneObject("place", at: (1.65f * (i - 2), 0.12f))).ToList();
        var shelf = new SceneObject("shelf") { places };
        var blanket = new PropPicnicBlanket
        {
            site = SITE.Picnic, zone = ZONE.Pumbo, propFood = Food, grid = shelf, prompt = arrow.Get<Prompt>(),
            promptSound = "s_prompt_empty_food", nightPromptSound = "s_prompt_picnic_night",
        };
        var crumbs = new ParticleEmitter("picnic/crumb", Depth.Front)
        {
            PlayOnEnable = false, Local = true, Delay = 0.25f, Duration = 0.9f, Rate = 22, Spread = 170, Speed = (2, 4), Gravity = 1,
            Lifetime = 0.8f, Size = (0.7f, 1.2f), Spin = (-300, 300), Colors = [Palette.Sun, Palette.Orange, Palette.Cream],
        };

        var mouth = new SceneObject("mouth", Cast.Pumbo.Mouth) { crumbs };

        // A well-fed Pumbo finds a new song for the radio.
        pumbo.Get<PropCharacter>().rewardPlayer.Add(new() { interactions = ["action"], count = 3, site = SITE.Radio });
        // Appetite fetches the drop area, character and skeleton from its own object, so these
        // belong together on Pumbo.
        pumbo.With(new DropAreaPicnic { propSelector = blanket }, new Appetite(crumbs), mouth);

        var hand = Tray.Hand();
        var picnic = new SceneObject("picnic", at: (0.4f, -2.25f))
        {
            new SceneObject("blanket")
            {
                // The blanket switches the BoxCollider on this same object, leaving it on only
                // while no food is shown.
                blanket,
                Art.Sprite("picnic/blanket", Depth.Props - 2).InWinter("picnic/blanket_winter"),
                new PressFeedback(basket, "s_sfx_patch_pat"),
                new BoxCollider(8.4f, 1.6f) { Offset = new(0, -0.1f), IsTrigger = true },
                basket,
                places.Select(place => Art.Sprite("picnic/plate", Depth.Props, place.Transform.LocalPosition.X, -0.42f)),
                shelf,
            }.TintedAtNight(Art.Lamplight),
            pumbo,
            new SceneObject("to_mouth", at: (2.3f, 3.6f), rotation: -90) { arrow },
        };
        return new("lawn")
        {
            new PicnicGuide { blanket = blanket, mouth = mouth.Transform, radio = wireless.FindBelow<PropRadio>()!, hand = hand },
            picnic,
            wireless,
            hand,
        };
    }
}
