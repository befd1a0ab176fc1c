using quib.framework;

namespace quib.wimsel.assets;

/// <summary>The recipes of a photo: the camera that takes it, the flash, and the card on which it is shown.</summary>
public static class Photos
{
    const float PhotoSide = 420;

    // The card has a wide margin below its picture.
    static readonly Vector2 WindowCentre = new(0.5f, 320f / 590);

    static readonly Clip Flashing = new Clip("flash", 0.55f).Alpha((0, 1), (0.08, 1), (0.55, 0, Ease.OutQuad));

    static readonly Clip Developing = new Clip("developing", 0.8f)
        .Scale((0, 1.5), (0.15, 1.5), (0.55, 0.96, Ease.OutCubic), (0.8, 1))
        .Rotate((0.15, 0), (0.55, -6), (0.8, -4));

    static readonly Clip PutAway = new Clip("put_away", 0.35f)
        .Move((0, 0, 0), (0.35, 420, -560, Ease.InBack)).Rotate(-4, -24).Scale(1, 0.4);

    /// <summary>
    /// A <see cref="CameraCaptureSystem"/> that photographs a square of the world, without the UI.
    /// Keep it out from under the game mode's own object, which switches strange cameras off.
    /// </summary>
    /// <param name="filePrefix">Begins the name of each file in the album.</param>
    /// <param name="at">The middle of the square.</param>
    /// <param name="size">Half its side.</param>
    public static SceneObject Capture(string filePrefix, (float X, float Y) at = default, float size = 5)
    {
        var camera = new Camera { Size = size, Mask = ~Layers.UI, Background = Palette.Cream };
        return new("photo_capture", at)
        {
            new CameraCaptureSystem { captureCamera = camera, FILENAME_PREFIX = filePrefix },
            new SceneObject("capture_camera", active: false) { camera },
        };
    }

    /// <summary>A whole <see cref="GMP_SnapShot"/> panel: showing it takes the photo.</summary>
    public static SceneObject Panel(string id, float seconds = 5)
    {
        var photo = new UiImage();
        return Panel(id, new GMP_SnapShot { snapShotResult = photo, pictureDuration = seconds }, photo);
    }

    /// <summary>The flash and the card for a panel of the caller's own, which puts its picture in <paramref name="photo"/>.</summary>
    public static SceneObject Panel(string id, MenuPanel panel, UiImage photo, params IEnumerable<SceneObject> extras) => Panels.Sheet(
        id, panel,
        [
            Panels.Dimmer(),
            Decor.Rays(1100, Palette.Cream.WithAlpha(0.6f)),
            Card(photo).At(0, 20).Enters(Developing, new(PutAway, "s_sfx_whoosh")),
            Bursts.Confetti().OnCanvas().Automatic(0.5f).At(0, -120),
            .. extras,
            Flash(),
        ]);

    /// <summary>A square picture mounted on a card.</summary>
    public static SceneObject Card(UiImage photo) => Card(new SceneObject("photo") { photo });

    public static SceneObject Card(SceneObject window) => new("photo_card")
    {
        new UiImage("kit/photo_card") { UsesPicturePivot = true },
        new SceneObject("mount") { window.Sized(PhotoSide, PhotoSide) }.Pin(WindowCentre).Sized(0, 0),
    };

    /// <summary>Whitens the window, with the click of the shutter, as its panel comes in.</summary>
    public static SceneObject Flash()
    {
        var white = UiImage.Solid(Palette.Cream);
        white.CatchesPointer = false;
        return new SceneObject("flash") { white, new FlowElement { AnimationIn = [new(Flashing, "s_sfx_camera_shutter")] } }.Stretched(-4);
    }
}
