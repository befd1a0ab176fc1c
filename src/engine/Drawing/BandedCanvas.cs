using SkiaSharp;

namespace quib.engine;

/// <summary>Draws on pixels in memory with every core: a drawing is recorded, and then painted in bands side by side.</summary>
public sealed class BandedCanvas : IDisposable, IThreadPoolWorkItem
{
    const int BandHeight = 40;

    readonly SKPictureRecorder recorder = new();
    readonly CountdownEvent unpainted = new(0);
    readonly SKSurface[] bands;
    readonly SKRect area;
    SKPicture? drawing;
    int taken;

    public BandedCanvas(SKImageInfo info, nint pixels, int rowBytes)
    {
        area = info.Rect;
        bands = new SKSurface[(info.Height + BandHeight - 1) / BandHeight];
        for (int i = 0, top = 0; i < bands.Length; i++, top += BandHeight)
        {
            bands[i] = SKSurface.Create(info.WithSize(info.Width, Math.Min(BandHeight, info.Height - top)), pixels + top * rowBytes,
                rowBytes);
            bands[i].Canvas.Translate(0, -top);
        }
    }

    public SKCanvas Begin() => recorder.BeginRecording(area);

    /// <summary>Returns when the pixels hold all that was drawn since <see cref="Begin"/>.</summary>
    public void End() => Paint(recorder.EndRecording());

    /// <summary>
    /// Takes what was drawn since <see cref="Begin"/>, and paints it on other threads, after <paramref name="first"/>. The task ends
    /// when the pixels hold it.
    /// </summary>
    public Task EndAhead(Action? first = null)
    {
        var recorded = recorder.EndRecording();
        return Task.Run(() =>
        {
            first?.Invoke();
            Paint(recorded);
        });
    }

    void Paint(SKPicture recorded)
    {
        using var _ = drawing = recorded;
        unpainted.Reset(bands.Length);
        Volatile.Write(ref taken, 0);
        for (int helpers = Math.Min(Environment.ProcessorCount, bands.Length) - 1; helpers > 0; helpers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        PaintBands();
        unpainted.Wait();
    }

    public void Dispose()
    {
        recorder.Dispose();
        foreach (var band in bands)
            band.Dispose();
    }

    void IThreadPoolWorkItem.Execute() => PaintBands();

    /// <summary>A helper that comes late finds no band left, and touches nothing.</summary>
    void PaintBands()
    {
        while (Interlocked.Increment(ref taken) - 1 is var index && index < bands.Length)
        {
            bands[index].Canvas.DrawPicture(drawing);
            unpainted.Signal();
        }
    }
}
