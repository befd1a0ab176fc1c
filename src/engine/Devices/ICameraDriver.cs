using SkiaSharp;

namespace quib.engine;

/// <summary>One of the machine's cameras.</summary>
public sealed record CameraDevice(string Name, bool FacesUser);

/// <summary>The host's way to the machine's cameras.</summary>
public interface ICameraDriver
{
    IReadOnlyList<CameraDevice> Devices { get; }

    /// <summary>Null when the camera cannot be opened.</summary>
    ICameraStream? Open(CameraDevice device);
}

/// <summary>An open camera. One that the user has refused simply never has a frame.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>The newest frame if one has come since the last call, for the caller to keep.</summary>
    SKImage? TakeFrame();
}
