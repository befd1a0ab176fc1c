namespace quib.engine;

/// <summary>
/// The live picture of one of the machine's cameras. With no camera, or one that the user has refused, frames just never come.
/// The camera is let go when the component is disabled.
/// </summary>
public sealed class CameraFeed : Component
{
    ICameraStream? stream;

    public static IReadOnlyList<CameraDevice> Devices => Game.Setup.Cameras?.Devices ?? [];

    /// <summary>The camera that <see cref="Play"/> opens; with none, the first.</summary>
    public CameraDevice? Device { get; set; }

    public bool IsPlaying => stream is not null;

    /// <summary>None until the first frame. After that one picture keeps changing, so it need be handed to an image only once.</summary>
    public Picture? Picture { get; private set; }

    public int Width => (int)(Picture?.PixelSize.X ?? 0);

    public int Height => (int)(Picture?.PixelSize.Y ?? 0);

    public void Play()
    {
        if (stream is null && (Device ?? Devices.FirstOrDefault()) is { } device)
            stream = Game.Setup.Cameras?.Open(device);
    }

    public void Stop()
    {
        stream?.Dispose();
        Picture?.Release();
        (stream, Picture) = (null, null);
    }

    /// <summary>The largest square in the middle of the current frame, as a picture to keep; none before the first frame.</summary>
    public Picture? CentreSquare()
    {
        if (Picture is null)
            return null;
        var side = Math.Min(Width, Height);
        var corner = new Vector2((Width - side) / 2, (Height - side) / 2);
        var square = new Rect(corner / Picture.PixelSize, (corner + new Vector2(side)) / Picture.PixelSize);
        return Picture.Crop(square, side, side).EncodedAhead();
    }

    protected override void OnUpdate()
    {
        if (stream?.TakeFrame() is not { } frame)
            return;
        if (Picture is not null && (frame.Width, frame.Height) == (Width, Height))
            Picture.Replace(frame);
        else
            Picture = Picture.FromImage(frame);
    }

    protected override void OnDisable() => Stop();
}
