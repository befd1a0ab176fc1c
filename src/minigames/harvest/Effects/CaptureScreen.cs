namespace quib.wimsel.harvest;

/// <summary>Photographs the finished field, and shows the picture where the camera's slide will find the old field.</summary>
public sealed class CaptureScreen : Component
{
    /// <summary>Has a render texture as its target, and is inactive between snapshots.</summary>
    public required Camera captureCamera;

    public required Sprite maskObj;

    /// <summary>The routine ends with the frame, once the picture has been taken.</summary>
    public Routine CaptureAndHide() => Run(Snap());

    Steps Snap()
    {
        maskObj.Owner.SetActive(false);
        captureCamera.Owner.SetActive(true);
        yield return Wait.EndOfFrame;
        captureCamera.Owner.SetActive(false);
        maskObj.Picture = captureCamera.Target!.Picture;
        maskObj.Owner.SetActive(true);
    }
}
