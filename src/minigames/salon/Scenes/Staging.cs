namespace quib.wimsel.morvs.salon;

/// <summary>The measures that the salon's recipes share.</summary>
static class Staging
{
    /// <summary>The camera shows 18 units of height, so that the longest mane still fits.</summary>
    public const float CameraSize = 9, PixelsPerUnit = 360 / CameraSize;

    public const float HeadY = 1.3f, CounterY = -5.9f;

    /// <summary>
    /// What no button covers on the narrowest window: below the page tab, above the raised buttons on the counter and between
    /// the page buttons. The mane and what is clipped to it stay inside.
    /// </summary>
    public static readonly Rect Uncovered = new(new(-8.6f, CounterY + 0.35f), new(8.6f, CameraSize - 0.95f));

    /// <summary>Sorting orders. Morv is at 0, hair behind him at -4 to -1 and in front at 1 to 4; accessories start at 10.</summary>
    public const int Wall = -20, Shelves = -15, Chair = -10, Cape = -8, Counter = 6, Buttons = 8, Clippings = 100, Cursor = 3000;

    /// <summary>What the child works with: it keeps presses from the hair, and stays out of photos.</summary>
    public static Layers Tools => Layers.Named("SalonTools");

    public static SceneObject Picture(string path, int order, float x = 0, float y = 0) =>
        new(path[(path.LastIndexOf('/') + 1)..], at: (x, y)) { new Sprite("salon/" + path, order) };

    public static SceneObject On(this SceneObject item, Layers layer)
    {
        item.Layer = layer;
        return item;
    }

    /// <summary>A canvas for a menu, at the scale of the room on any window from 4:3 up.</summary>
    public static SceneObject MenuCanvas(int order, params IEnumerable<SceneObject> panels) =>
        new("canvas") { new Canvas(order: order) { ReferenceSize = new(960, 720) }, panels };
}
