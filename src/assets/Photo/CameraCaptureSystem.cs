namespace quib.wimsel.assets;

/// <summary>Takes a square photo through a camera of its own, and saves it to an album.</summary>
public sealed class CameraCaptureSystem : Component
{
    public const int PhotoSize = 756;

    /// <summary>On an object of its own, which is active only during a capture.</summary>
    public required Camera captureCamera;
    public string FILENAME_PREFIX = "Wimsel_";
    public string ALBUM_NAME = "Wimsel";

    /// <summary>The one created last.</summary>
    public static CameraCaptureSystem Instance { get; private set; } = null!;

    /// <summary>Takes the photo and returns it. Whether it reached the album is only logged.</summary>
    public Picture Capture()
    {
        captureCamera.Owner.SetActive(true);
        var photo = captureCamera.Photograph(PhotoSize, PhotoSize);
        captureCamera.Owner.SetActive(false);
        Album.Save(photo, ALBUM_NAME, FILENAME_PREFIX, result => Log.Message(result.Message));
        return photo;
    }

    protected override void OnCreate()
    {
        Instance = this;
        captureCamera.Owner.SetActive(false);
    }
}
