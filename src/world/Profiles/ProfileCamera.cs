namespace quib.wimsel;

/// <summary>Shows the camera that faces the child, and takes the middle square of it as their picture.</summary>
public sealed class ProfileCamera : Component
{
    const float ShutterTime = 0.25f;

    /// <summary>The opening through which the pictures are seen. It closes for a moment at a capture.</summary>
    public required SceneObject shutterTransform;
    public required UiImage photoImage, videoImage;
    public required ButtonBase enableButton, captureButton;

    /// <summary>Holds those two, and is hidden on a machine without a camera.</summary>
    public required SceneObject cameraButtons;
    public required CameraFeed feed;

    Vector2 openShutter;
    Routine? capturing;

    public event Action? OnCapture, OnCamEnable, OnCamDisable;

    /// <summary>The picture taken, or the one that the step began with.</summary>
    public Picture? photo { get; private set; }

    public void Reset(Picture picture) => photoImage.Picture = photo = picture;

    /// <summary>Switches the live picture on or off. With no camera it stays off, so that the step can still be confirmed.</summary>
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
        }

        ShowPictures();
        cameraButtons.SetActive(devices.Count > 0);
        enableButton.Interactable(!live);
        captureButton.Interactable(live);
        (live ? OnCamEnable : OnCamDisable).Announce();
    }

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

    // The live picture lies over the photo from its first frame on.
    void ShowPictures()
    {
        if (photoImage.Picture != photo)
            photoImage.Picture = photo;
        if (videoImage.Picture == feed.Picture)
            return;

        videoImage.Picture = feed.Picture;
        if (feed.Picture is { PixelSize: var size })
            videoImage.Part = Rect.Around(Anchor.Centre, new Vector2(MathF.Min(size.X, size.Y)) / size);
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
