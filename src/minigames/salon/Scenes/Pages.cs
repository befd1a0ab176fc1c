/*
 * Builds each page around its own centre, and SalonRoom then sets the pages side by side. A side
 * of -1 means left and 1 means right, and the helpers multiply it into their x positions, so one
 * recipe serves both halves. Most pieces carry a PositionScaleHelper with a place for wide windows
 * and another for squarer ones. Styling and Dressing end in a row of buttons on the counter front,
 * while Photo leaves the counter bare and has mirrored wings instead.
 */
using static quib.wimsel.morvs.salon.Staging;

namespace quib.wimsel.morvs.salon;

/// <summary>The three pages of the carousel: what hangs on the wall and stands on the counter to each side of Morv.</summary>
static class Pages
{
    const float ShelfX = 12.4f, ShelfY = 2.3f, OrnamentX = 10.6f, LampX = 10.1f, PortraitX = 18.6f;

    /// <summary>
    /// Swing and Sweep are looped, so both return to the angle they start from.
    /// </summary>
    static readonly Clip Swing = new Clip("swing", 5).Rotate(-2.5, 2.5, -2.5);
    static readonly Clip Sweep = new Clip("sweep", 6).Rotate(-7, 7, -7);

    public static SceneObject Styling(HairSystem hair) => new("page_styling")
    {
        Lamp(-1), Lamp(1),
        Portrait(Cast.Pumbo, "bow", -1), Portrait(Cast.Tresk, "flower", 1),
        OnWall(Toy("shelf_bottles", "s_sfx_star"), -1, ShelfY),
        OnWall(Toy("shelf_towels", "s_sfx_boing"), 1, ShelfY),
        OnCounter(Toy("posy", "s_sfx_generic_sparkle"), -1),
        OnCounter(Toy("comb_jar", "s_sfx_pop"), 1),
        CounterFront(HairTools.CounterRow(hair)),
    };

    public static SceneObject Dressing() => new("page_accessories")
    {
        Lamp(-1), Lamp(1),
        Portrait(Cast.Zov, "butterfly", -1), Portrait(Cast.Dravo, "star", 1),
        OnWall(Toy("shelf_boxes", PressFeedback.Click, Wardrobe.Hats.Opener()), -1, ShelfY),
        OnWall(Toy("necklaces", PressFeedback.Click, Wardrobe.Clips.Opener()), 1, ShelfY + 2.2f),
        OnCounter(Toy("jewel_box", PressFeedback.Click, Wardrobe.Clips.Opener()), -1),
        OnCounter(Toy("posy", "s_sfx_generic_sparkle"), 1),
        CounterFront(Wardrobe.CounterRow()),
    };

    public static SceneObject Photo() => new("page_photo") { Wing(-1), Wing(1), Bursts.Twinkle(15, 11, Shelves).At(0, 2) };

    /// <summary>
    /// The wing is laid out for the left, with its curtain at -12.2, and the whole is then mirrored
    /// for the right. Side -1 gives a scale of 1 and changes nothing; side 1 gives -1 and brings
    /// the curtain to 12.2. New parts should therefore be placed as on the left.
    /// </summary>
    static SceneObject Wing(int side)
    {
        var wing = new SceneObject("wing")
        {
            new SceneObject("spotlight", at: (-9, 10), rotation: 30)
            {
                Picture("room/beam", Shelves).With(ClipPlayer.Looping(Sweep, side + 1)),
            },
            Picture("room/curtain", Shelves).With(
                new PositionScaleHelper { position = true, defaultPos = new(-12.2f, 0), targetPos = new(-10.4f, 0) }),
        };
        wing.Transform.LocalScale = new(-side, 1);
        return wing;
    }

    /// <summary>On a squarer window it is drawn up out of the way of the corner buttons.</summary>
    static SceneObject Lamp(int side) => new("pendant")
    {
        new PositionScaleHelper
        {
            // Only the height changes, from 9.2, just above the top of the view at 9, to 15, well
            // out of sight. The ratios set here make it happen between windows of 1.6 and 1.5.
            position = true, defaultPos = new(side * LampX, 9.2f), targetPos = new(side * LampX, 15),
            defaultRatio = 1.6f, targetRatio = 1.5f,
        },
        Picture("room/lamp", Shelves).With(ClipPlayer.Looping(Swing, side + 1)),
    };

    /// <summary>A happy customer, for windows wide enough to show more wall.</summary>
    static SceneObject Portrait(Character friend, string accessory, int side) =>
        Picture("room/frame", Shelves, side * PortraitX, 2.9f).With(
            new SceneObject("friend", at: (0, -0.1f), scale: 0.85f) { new Sprite(friend.Portrait, Shelves) },
            new SceneObject("clip", at: (side * 0.8f, 1.1f), scale: 0.45f) { new Sprite("salon/accessories/" + accessory, Shelves) });

    /// <summary>Furniture that answers a touch with a wobble and a sound.</summary>
    static SceneObject Toy(string name, string sound, params Component[] behaviours)
    {
        // The picture comes first because the collider takes its area from the sprite. It wobbles
        // as a child of the toy, so the touch area beside it keeps still.
        var picture = Picture("room/" + name, Shelves);
        return new SceneObject("toy_" + name)
        {
            picture, new BoxCollider(picture.Get<Sprite>().Area) { IsTrigger = true }, new PressFeedback(picture, sound),
        }.With(behaviours);
    }

    /// <summary>On a squarer window it moves in and shrinks, to stay clear of both the edge and the mane.</summary>
    static SceneObject OnWall(SceneObject item, int side, float y) => item.With(new PositionScaleHelper
    {
        position = true, defaultPos = new(side * ShelfX, y), targetPos = new(side * ShelfX * 0.83f, y * 0.95f),
        scale = true, targetScale = new(0.6f),
    });

    /// <summary>
    /// The height is CounterY in both places, so that the ornament stays on the counter while it
    /// moves in from 10.6 to 9.3 and shrinks to 0.85.
    /// </summary>
    static SceneObject OnCounter(SceneObject item, int side) => item.With(new PositionScaleHelper
    {
        position = true, defaultPos = new(side * OrnamentX, CounterY), targetPos = new(side * (OrnamentX - 1.3f), CounterY),
        scale = true, targetScale = new(0.85f),
    });

    /// <summary>
    /// The row is measured in pixels, so it is scaled down by the 40 pixels that make a unit: the
    /// tools' spacing of 114 becomes 2.85 units. The Tools layer keeps the buttons out of photos,
    /// whose camera sees only the default layer.
    /// </summary>
    static SceneObject CounterFront(SceneObject row) =>
        new SceneObject("buttons", at: (0, CounterY - 1.55f), scale: 1 / PixelsPerUnit)
        {
            new Canvas(CanvasMode.World, Staging.Buttons), row,
        }.On(Tools);
}
