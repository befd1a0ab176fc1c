/*
 * Builds the Christmas tree, its bulbs and a row of presents, and connects them to the components
 * that run them. The tree and the presents are made before the guide, which points to the first
 * closed present or else to the tree. PropChristmasTree fades the glows made here, and
 * PropPresentManager loads and saves the presents in the order of their places.
 */
namespace quib.wimsel;

/// <summary>The tree in the Christmas village, and the presents round its foot.</summary>
static class ChristmasTree
{
    static readonly (float X, float Y)[] Bulbs =
    [
        (-2, 1.25f), (-0.85f, 1.4f), (0.5f, 1.15f), (1.9f, 1.2f), (1.15f, 1.9f), (-1.4f, 2.55f), (0, 2.45f),
        (-0.75f, 3.3f), (0.45f, 3.45f), (-1, 3.95f), (0.7f, 4.45f), (-0.4f, 5.15f),
    ];

    /// <summary>
    /// The position in this list gives a present its number, and with it its picture, its rowID and
    /// its slot in the stored record. New places belong at the end.
    /// </summary>
    static readonly (float X, float Y)[] PresentPlaces = [(-3.7f, -0.9f), (-1.9f, -1.6f), (0, -1.85f), (1.9f, -1.6f), (3.7f, -0.9f)];

    /// <summary>
    /// All the movement is over after 0.6 seconds; the rest of the 6 second loop is a pause.
    /// </summary>
    static readonly Clip Jiggle = new Clip("jiggle", 6).Rotate((0, 0), (0.1, 5), (0.22, -5), (0.34, 4), (0.46, -2), (0.6, 0));

    public static SceneObject Build()
    {
        var (tree, presents, hand) = (Tree(), Presents().At(0, -0.2f), Tray.Hand());
        return new("festivities")
        {
            new ChristmasGuide(presents.Get<PropPresentManager>(), tree.Transform) { hand = hand },
            tree,
            presents,
            hand,
        };
    }

    static SceneObject Tree()
    {
        Color[] colours = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Orange];
        // The glows start fully transparent, and PropChristmasTree fades them in and out. ToList
        // matters: the bulbs and PropChristmasTree must share the same sprites, whereas a lazy
        // query would create new ones each time it is read. Colours repeat after four, so the
        // fifth bulb has the first colour again.
        var lights = Bulbs.Select((_, i) => new Sprite("christmas/bulb_glow", Depth.Props + 2)
        {
            Color = Color.Lerp(colours[i % colours.Length], Color.White, 0.3f).WithAlpha(0),
        }).ToList();
        var face = Art.Sprite("christmas/tree", Depth.Props).TintedAtNight(Art.Lamplight);
        face.Add(Bulbs.Select((place, i) => new SceneObject("bulb", place)
        {
            new Sprite("christmas/bulb", Depth.Props + 1) { Color = colours[i % colours.Length] },
            new SceneObject("glow") { lights[i] },
            NightGlow(colours[i % colours.Length], size: 0.55f),
        }));
        face.Add(NightGlow(Palette.Sun, size: 2).At(0, 6.2f));
        return new("christmas_tree")
        {
            new PropChristmasTree { lights = lights },
            new PolygonCollider((-2.6f, 0.8f), (2.6f, 0.8f), (0.4f, 6.7f), (-0.4f, 6.7f)) { IsTrigger = true },
            new PressFeedback(face, "s_sfx_pop"),
            face,
        };
    }

    static SceneObject NightGlow(Color colour, float size) =>
        new SceneObject("night_glow", scale: size) { new Sprite("kit/glow", Depth.Props + 1) { Color = colour.WithAlpha(0.6f) } }.LitAtNight();

    static SceneObject Presents()
    {
        // Made into a list because it is read twice, for the manager and for the children; both
        // must get the same objects.
        var presents = PresentPlaces.Select((place, i) => Present(i + 1).At(place.X, place.Y)).ToList();
        return new("presents")
        {
            new PropPresentManager { site = SITE.Christmas, presents = presents.ConvertAll(present => present.Get<PropPresent>()) },
            presents,
        };
    }

    static SceneObject Present(int number)
    {
        var box = new SceneObject("box") { new Sprite($"christmas/present_{number}", Depth.Character) }.TintedAtNight(Art.Lamplight);
        // Three nested objects keep the motions apart: Reveal hops the hopper, Jiggle turns the
        // middle one, and the open clip works on the box. Starting 1.2 seconds further on for each
        // number spreads five presents evenly over the 6 second loop, so they jiggle in turn.
        var hopper = new SceneObject("hopper") { new SceneObject("jiggle") { ClipPlayer.Looping(Jiggle, startTime: 1.2f * number), box } };
        // The box has shrunk to nothing after 0.55 seconds, but Open, which switches the whole
        // present off, waits until 3.4. Called sooner, it would cut off the confetti that starts
        // at 0.4, because the emitter is a child of the present.
        var open = new Clip("open", 3.4f)
            .Stretch("box", (0, 1.2, 0.8), (0.15, 0.9, 1.15), (0.3, 1.3, 0.75), (0.42, 1.35, 1.4), (0.55, 0, 0))
            .Rotate("box", (0, 0), (0.08, 9), (0.16, -9), (0.24, 9), (0.32, 0))
            .Call(0, _ => SoundManager.Instance.Play("s_sfx_present_open"))
            .Call<PropPresent>(0.4f, present => present.PlayParticle())
            .Call<PropPresent>(3.4f, present => present.Open());
        // Object and picture use the plain number, the item three digits: present_1 holds the item
        // present_001. PropPresentManager compares that rowID with the items that are added.
        return new($"present_{number}")
        {
            new PropPresent
            {
                site = SITE.Christmas,
                promptTrans = hopper,
                item = new() { rowID = $"present_{number:000}", type = "present", zone = ZONE.Christmas, site = SITE.Christmas },
            },
            new BoxCollider(1.5f, 1.7f) { Offset = new(0, 0.8f), IsTrigger = true },
            new ClipPlayer(open),
            hopper,
            Bursts.Confetti(Depth.Effects).At(0, 0.7f),
        };
    }
}
