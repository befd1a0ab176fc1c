namespace quib.wimsel;

/// <summary>Shows the camera that faces the child, and takes the middle square of it as their picture.</summary>
public sealed class ProfileCamera : Component
{
    const float ShutterTime = 0.25f;

    /// <summary>The opening through which the pictures are seen. It closes for a moment at a capture.</summary>
    public required SceneObject shutterTransform;
    public required UiImage photoImage, videoImage;
    public required ButtonBase enableButton, captureButton;
    public required CameraFeed feed;

    Vector2 openShutter;
    Routine? capturing;

    public event Action? OnCapture, OnCamEnable, OnCamDisable;

    /// <summary>The picture taken, or the one that the step began with.</summary>
    public Picture? photo { get; private set; }

    public void Reset(Picture picture) => photoImage.Picture = photo = picture;

    /// <summary>Switches the live picture on or off. Without a camera nothing is seen, and a capture keeps the picture as it was.</summary>
    public void SetEnabled(bool value)
    {
        var devices = CameraFeed.Devices;
        bool live = value && devices.Count > 0;
        if (live)
        {
            feed.Device = devices.LastOrDefault(device => device.FacesUser);
            feed.Play();
        }
        else
        {
            feed.Stop();
            (photoImage.Enabled, videoImage.Enabled) = (true, false);
        }

        ShowPictures();
        enableButton.Interactable(!value);
        captureButton.Interactable(value);
        (value ? OnCamEnable : OnCamDisable).Announce();
    }

    /// <summary>The first frames have come: the live picture takes the photo's place.</summary>
    public void OnCameraReady() => (photoImage.Enabled, videoImage.Enabled) = (false, true);

    public void TakePhoto()
    {
        if (capturing is not { IsRunning: true })
            capturing = Run(TakePhotoYield());
    }

    protected override void OnCreate() => openShutter = shutterTransform.Rect.Size;

    protected override void OnEnable() => ButtonBase.OnAction += OnButton;

    protected override void OnDisable() => ButtonBase.OnAction -= OnButton;

    protected override void OnLateUpdate() => ShowPictures();

    void OnButton(ButtonBase button)
    {
        if (button.type == ButtonBase.TYPE.CAMERA_CAPTURE) TakePhoto();
        else if (button.type == ButtonBase.TYPE.CAMERA_ON) SetEnabled(true);
    }

    void ShowPictures()
    {
        if (photoImage.Picture != photo)
            photoImage.Picture = photo;
        if (videoImage.Picture == feed.Picture)
            return;

        // The whole frame is seen at its own shape, as tall as the window; the picture taken is its middle square.
        videoImage.Picture = feed.Picture;
        if (feed.Picture is not { PixelSize: var size })
            return;
        videoImage.Owner.Rect.Size = videoImage.Owner.Rect.Size with { X = size.X / size.Y * videoImage.Owner.Rect.Size.Y };
        OnCameraReady();
    }

    Steps TakePhotoYield()
    {
        yield return Wait.EndOfFrame;
        photo = feed.CentreSquare() ?? photo;
        MoveShutter(Vector2.Zero).Then(() => MoveShutter(openShutter));
        SoundManager.Instance.Play("s_sfx_camera_shutter");
        yield return Wait.Seconds(ShutterTime);
        OnCapture.Announce();
        SetEnabled(false);
    }

    Tween MoveShutter(Vector2 size)
    {
        var rect = shutterTransform.Rect;
        return shutterTransform.TweenTo("size", () => rect.Size, value => rect.Size = value, size, ShutterTime).Ease(Ease.OutQuad);
    }
}
