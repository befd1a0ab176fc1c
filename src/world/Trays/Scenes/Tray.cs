namespace quib.wimsel;

/// <summary>Recipes of trays, their icons and the markers that point to where an icon should go.</summary>
public static class Tray
{
    /// <summary>The side of a place, and of an icon, in pixels.</summary>
    public const float Place = 92;

    const float Spacing = 6, Margin = 14;

    static Template<PropIcon> Icon { get; } = new(() => new SceneObject("icon")
    {
        new PropIcon(),
        new Drag(),
        new UiImage(),
        new SceneObject("twinkle", scale: 1 / Canvas.WorldScale)
        {
            new ParticleEmitter("kit/sparkle", order: 2)
            {
                PlayOnEnable = false, Burst = 7, Spread = 360, Speed = (1, 2), Drag = 2, Size = (0.3f, 0.6f), Lifetime = 0.8f,
                SizeOverLife = ParticleEmitter.Twinkle,
            },
        },
    }.Sized(Place, Place));

    /// <summary>How a marker comes up.</summary>
    public static Clip Pop { get; } = new Clip("pop", 0.3f).Scale((0, 0), (0.3, 1, Ease.OutBack));

    public static void Register(Catalogue catalogue) => catalogue.AddResource(AIconMaker.PathPrefix + "basic", () => new Template(() =>
        new SceneObject("picture") { new IconMakerBasic(), new UiImage { KeepsAspect = true, CatchesPointer = false } }.Stretched(2)));

    /// <summary>A tray that lies along the bottom of a zone.</summary>
    public static SceneObject InZone(SITE site, ZONE zone, string promptSound, int columns = 7)
    {
        var tray = Build(site, zone, promptSound, columns).With(new Canvas(CanvasMode.World, Depth.Tray)).At(0, -4.14f);
        tray.Transform.LocalScale = new(Canvas.WorldScale);
        return tray;
    }

    /// <summary>A tray for a canvas, named "tray_" and its site. The object carries its <see cref="ItemSelector"/>.</summary>
    public static SceneObject Build(SITE site, ZONE zone, string promptSound, int columns, int rows = 1)
    {
        const float Step = Place + Spacing;
        var places = Enumerable.Range(0, rows * columns).Select(i =>
            new SceneObject("place", at: ((i % columns - (columns - 1) / 2f) * Step, ((rows - 1) / 2f - i / columns) * Step + 3))
            {
                new UiImage("kit/well") { CatchesPointer = false },
            }.Sized(Place, Place)).ToList();
        var grid = new SceneObject("grid") { places }.Stretched();

        return new SceneObject("tray_" + site.ToString().ToLowerInvariant())
        {
            new ItemSelector
            {
                site = site, zone = zone, promptSound = promptSound, propIcon = Icon, grid = grid,
                places = places.ConvertAll(place => place.Transform),

                // Only the radio has things of the night; any other tray would just empty itself at dusk.
                switchItemsOnModeChange = site == SITE.Radio,
            },
            new UiGroup(),
            new UiImage("kit/card"),
            grid,
        }.Sized(columns * Step - Spacing + 2 * Margin, rows * Step - Spacing + 2 * Margin + 4);
    }

    /// <summary>The hand with which a <see cref="Guide"/> acts out its advice.</summary>
    public static SceneObject Hand() => new("guide_hand", rotation: 20, scale: 0)
    {
        new Sprite("kit/hand", Depth.Effects),
        new SceneObject("cargo", rotation: -20) { new Sprite(order: Depth.Effects - 1) { Color = Color.White.WithAlpha(0.75f) } },
        new SceneObject("carried", rotation: -20, scale: Canvas.WorldScale)
        {
            new Canvas(CanvasMode.World, Depth.Effects - 1), new UiGroup { Alpha = 0.75f, Interactable = false, BlocksRaycasts = false },
        }.Sized(Place, Place),
    };

    /// <summary>An arrow, placed in the world, that bobs while its <see cref="Prompt"/> is switched on.</summary>
    public static SceneObject Arrow(float x, float y, Prompt? prompt = null)
    {
        prompt ??= new();
        (prompt.pulseSpeed, prompt.pulseAmount) = (0.22f, 0.35f);
        return new("prompt", at: (x, y))
        {
            prompt,
            new SceneObject("arrow")
            {
                new Sprite("kit/arrow", Depth.Tray - 1),
                new ClipPlayer { PlayOnEnable = Pop },
            },
        };
    }
}
