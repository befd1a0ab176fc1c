using SkiaSharp;

namespace quib.engine;

/// <summary>What paints with one image, by its own pixels. They hold on to it, so they must be freed when it is.</summary>
struct ImageShaders
{
    SKShader? clamped, repeating;

    public SKShader Of(SKImage image, bool repeats)
    {
        var mode = repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return (repeats ? ref repeating : ref clamped) ??= image.ToShader(mode, mode, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Free()
    {
        clamped?.Dispose();
        repeating?.Dispose();
        clamped = repeating = null;
    }
}
