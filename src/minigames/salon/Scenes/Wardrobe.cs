/*
 * Builds the counter's accessory buttons and what they hand out. CounterRow makes one button for
 * each drawer, and its ButtonTool carries that drawer's entries. An entry is a template for a
 * selector item, which in turn holds a second template for the accessory itself. Both work from
 * the bare accessory name, put behind fixed prefixes to give object names and picture paths, so a
 * new name needs matching pictures.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>The accessories, in three drawers of six.</summary>
static class Wardrobe
{
    public static readonly Drawer Hats = new("hats", Palette.Sky, "crown", "top_hat", "party_hat", "pirate_hat", "wizard_hat", "sun_hat");
    public static readonly Drawer Clips = new("clips", Palette.Lawn, "bow", "flower", "star", "butterfly", "heart", "bird");

    static readonly Drawer Disguises =
        new("disguises", Palette.Sun, "heart_glasses", "round_glasses", "star_glasses", "moustache", "red_nose", "bow_tie");

    /// <summary>
    /// The buttons are made in the order of this array, and each shows the drawer's first
    /// accessory.
    /// </summary>
    public static SceneObject CounterRow() => Panels.Row("drawers", 190, [.. new[] { Hats, Clips, Disguises }.Select(drawer =>
        HairTools.CounterButton(drawer.Name, "accessories/" + drawer.Emblem, drawer.Disc, 112,
            new ButtonTool { groupName = drawer.Name, itemSelectorPackages = drawer.Entries }))]);

    static Template<ItemSelectorPackageBase> Entry(string name) => new(() => new("ui_item_" + name)
    {
        new UiImage(),
        new ItemSelectorPackageCostume { costumeItemPrebab = new(() => Accessory(name)) },
        Decor.Fitted("picture", "salon/accessories/" + name, 0, 0).Stretched(7, 2, 7, 2),
    });

    static SceneObject Accessory(string name)
    {
        // Made before the object, because the collider below takes its box from this sprite's
        // area, grown by 0.2.
        var picture = Staging.Picture("accessories/" + name, order: 10);
        var sparkle = Bursts.Sparkle(Staging.Clippings);
        sparkle.Transform.LocalScale = new(1.8f);
        return new("accessory_" + name)
        {
            new Body { Simulated = false },
            new BoxCollider(picture.Get<Sprite>().Area.Grown(0.2f)) { IsTrigger = true },
            new InputScaleRotateMove { minMaxScale = new(0.6f, 2) },
            new CostumeItem { room = Staging.Uncovered },
            picture,
            sparkle,
        };
    }

    /// <summary>Accessories that are picked from together. The first is the picture on the button.</summary>
    public sealed class Drawer(string name, Color disc, params string[] accessories)
    {
        public string Name => name;

        public Color Disc => disc;

        /// <summary>
        /// Needs at least one name in the drawer; with none, the index throws.
        /// </summary>
        public string Emblem => accessories[0];

        /// <summary>
        /// Filled once, as the drawer is constructed, so the counter button and whatever Opener
        /// returns share one array, and a change to it shows in both.
        /// </summary>
        public Template<ItemSelectorPackageBase>[] Entries { get; } = [.. accessories.Select(Entry)];

        /// <summary>Lets a child open the drawer by touching something in the room that looks like it.</summary>
        public ItemSelectorButton Opener() => new() { groupName = name, itemSelectorPackages = Entries };
    }
}
