namespace quib.wimsel;

/// <summary>A camera's background as something that the night can tint.</summary>
public sealed class Backdrop(Camera camera) : Component, ITinted
{
    public Color Color
    {
        get => camera.Background ?? Color.Black;
        set => camera.Background = value;
    }
}
