using SkiaSharp;

namespace quib.engine;

/// <summary>
/// One texture on the graphics card that holds the small rasters in use, so that a run of different pictures, such as the parts
/// of a figure, is a single draw. A raster joins it the frame after it is first drawn. A full sheet is wiped, and fills up again
/// with what is still being drawn.
/// </summary>
sealed class PictureSheet : IDisposable
{
    /// <summary>Keeps a scene that needs more than one sheet from refilling it in every frame.</summary>
    const int LeastFramesBetweenWipes = 180;

    readonly Dictionary<Raster, Vector2> places = [];
    readonly HashSet<Raster> newcomers = [];
    readonly List<Raster> tallestFirst = [];
    readonly SheetPacker packer;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKSurface? surface;
    long wipedAt = -LeastFramesBetweenWipes;
    bool full;

    public PictureSheet(GRRecordingContext context, int side)
    {
        (Context, Side, packer) = (context, side, new SheetPacker(side));
        surface = SKSurface.Create(context, budgeted: false, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public GRRecordingContext Context { get; }

    public int Side { get; }

    /// <summary>Paints with the sheet, by its own pixels.</summary>
    public SKShader? Shader { get; private set; }

    /// <summary>Takes the sheet's pixels as they are, for a picture that lands on the screen's pixels one for one.</summary>
    public SKShader? Unfiltered { get; private set; }

    public bool Holds(Raster raster) => places.ContainsKey(raster);

    /// <summary>Whether a raster is small enough to join the sheet.</summary>
    public bool Takes(Raster raster) =>
        surface is not null && raster.Width <= Side / 3 && raster.Height <= Side / 3 && raster.Width * raster.Height <= Side * Side / 40;

    /// <summary>Where a raster's top left corner lies on the sheet, if it is on it yet.</summary>
    public bool TryFind(Raster raster, out Vector2 corner)
    {
        if (places.TryGetValue(raster, out corner))
            return true;
        if (Takes(raster))
            newcomers.Add(raster);
        return false;
    }

    /// <summary>Lets a raster go. A mini-game's pictures are made afresh on each visit, so its old ones would pile up here.</summary>
    /// <remarks>Its place stays taken until the sheet is next wiped.</remarks>
    public void Forget(Raster raster)
    {
        places.Remove(raster);
        newcomers.Remove(raster);
    }

    /// <summary>Copies in what the last frame missed. Call it before a frame's drawing, which it would cut in two.</summary>
    public void Admit()
    {
        if (newcomers.Count == 0)
            return;
        if (full && Math.Abs(Clock.Frame - wipedAt) >= LeastFramesBetweenWipes)
            Wipe();
        else if (!full)
            CopyNewcomers();
        newcomers.Clear();
    }

    public void Dispose()
    {
        Shader?.Dispose();
        Unfiltered?.Dispose();
        surface?.Dispose();
        copy.Dispose();
    }

    void Wipe()
    {
        places.Clear();
        packer.Clear();
        (full, wipedAt) = (false, Clock.Frame);
    }

    void CopyNewcomers()
    {
        // While a snapshot lives, drawing on the surface would copy the whole sheet first.
        Shader?.Dispose();
        Unfiltered?.Dispose();
        // The tallest go first, so that the shorter ones fill in beside them.
        tallestFirst.Clear();
        foreach (var raster in newcomers)
            tallestFirst.Add(raster);
        tallestFirst.Sort(static (one, other) => other.Height.CompareTo(one.Height));
        foreach (var raster in tallestFirst)
        {
            // A rim of repeated edge pixels keeps the neighbours out of the filtering.
            var (width, height) = (raster.Width + 2, raster.Height + 2);
            if (packer.Place(width, height) is not var (x, y))
            {
                full = true;
                continue;
            }

            var room = new Vector2(x, y);
            var corner = places[raster] = room + Vector2.One;
            var shift = SKMatrix.CreateTranslation(corner.X, corner.Y);
            using var pixels = raster.ImageOn(Context).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift);
            copy.Shader = pixels;
            surface!.Canvas.DrawRect(room.X, room.Y, width, height, copy);
        }

        tallestFirst.Clear();
        copy.Shader = null;
        using var snapshot = surface!.Snapshot();
        Shader = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        Unfiltered = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
