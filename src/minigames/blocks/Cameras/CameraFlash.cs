/*
 * HandleCameraFlash sets the alpha to 1 and OnUpdate drains it to 0, dividing by 1.5 so the image
 * peaks below 0.67 opacity.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>Flashes the white image on its object.</summary>
public sealed class CameraFlash : Component
{
    public float fadeSpeed = 16;

    float fadeAlpha;

    public void HandleCameraFlash() => fadeAlpha = 1;

    protected override void OnUpdate()
    {
        fadeAlpha = MathF.Max(0, fadeAlpha - Clock.Delta * fadeSpeed);
        Owner.Get<UiImage>().Color = Color.White.WithAlpha(fadeAlpha / 1.5f);
    }
}
