namespace quib.wimsel.harvest;

/// <summary>Photographs the finished field, and shows the picture where the camera's slide will find the old field.</summary>
public sealed class CaptureScreen : Component
{
    /// <summary>Sees only the field, and is inactive between snapshots.</summary>
    public required Camera captureCamera;

    public required Sprite maskObj;

    /// <summary>The picture's size in pixels.</summary>
    public (int Width, int Height) pixels = (1020, 720);

    /// <summary>
    /// The routine ends once the picture is there to be shown. The field goes on showing itself meanwhile, while the picture is
    /// painted on other threads, so that no frame waits for the painting and none shows the old field blank.
    /// </summary>
    public Routine CaptureAndHide() => Run(Snap());

    Steps Snap()
    {
        maskObj.Owner.SetActive(false);
        captureCamera.Owner.SetActive(true);
        var picture = captureCamera.Photograph(pixels.Width, pixels.Height);
        captureCamera.Owner.SetActive(false);
        while (picture.IsPainting)
            yield return Wait.Frame;
        maskObj.Picture?.Release();
        maskObj.Picture = picture;
        maskObj.Owner.SetActive(true);
    }
}
