using SkiaSharp;

namespace quib.engine;

/// <summary>What paints with one image, by its own pixels. They hold on to it, so they must be freed when it is.</summary>
struct ImageShaders
{
    SKShader? clamped, repeating, unfiltered;

    public SKShader Of(SKImage image, bool repeats)
    {
        var mode = repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        return (repeats ? ref repeating : ref clamped) ??= image.ToShader(mode, mode, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Takes each pixel as it is, for a picture that lands on the screen's pixels one for one.</summary>
    public SKShader Unfiltered(SKImage image) =>
        unfiltered ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));

    public void Free()
    {
        clamped?.Dispose();
        repeating?.Dispose();
        unfiltered?.Dispose();
        clamped = repeating = unfiltered = null;
    }
}
