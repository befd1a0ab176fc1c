using SkiaSharp;

namespace quib.engine;

/// <summary>The cameras of a host without devices: one that shows an image file when that file exists, else none.</summary>
public sealed class StillCameraDriver(string imageFile) : ICameraDriver
{
    public IReadOnlyList<CameraDevice> Devices { get; } = File.Exists(imageFile) ? [new("still", FacesUser: true)] : [];

    public ICameraStream Open(CameraDevice device) => new Still(imageFile);

    sealed class Still(string imageFile) : ICameraStream
    {
        bool taken;

        public SKImage? TakeFrame()
        {
            if (taken)
                return null;
            taken = true;
            return SKImage.FromEncodedData(imageFile);
        }

        public void Dispose() { }
    }
}
