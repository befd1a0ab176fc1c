using SkiaSharp;
using Svg.Skia;

namespace quib.engine;

/// <summary>
/// The pixels of one SVG. The usual size matches the window exactly; halves and doubles of it are made when the picture is
/// drawn much smaller or larger. In a window the work is done on other threads, and a size at hand stands in meanwhile.
/// </summary>
sealed class SvgRasters(string text, string name, Vector2 size)
{
    const int SmallestLevel = -3, LargestLevel = 2, LongestSide = 4096;
    const float ReferenceHeight = 720;

    /// <summary>
    /// For how many drawings in a row, and for how many frames of play, a size above the usual must be wanted, while another
    /// stands in, before it is made. One that is only glimpsed would cost its painting and its memory for nothing: a large
    /// picture at twice the size is tens of megabytes. So would the overshoot of a panel that pops in at one and a half times
    /// its size and settles within a quarter of a second; and the making, on cores that the frame needs, would fall in the
    /// busiest drawings of the entrance. Counted in drawings alone, a slow drawing makes the wait short. Smaller sizes are cheap.
    /// </summary>
    const int DrawingsBeforeMaking = 6, FramesBeforeMaking = 30;

    /// <summary>
    /// For how many drawings more such a size stands aside once it is begun: those in which it is made, and its pixels reach the
    /// card a few at a time. So no frame waits for them, and it first shows when one begun three drawings later would have.
    /// </summary>
    const int DrawingsToReachTheCard = 3;

    readonly Lazy<SKPicture> drawing = new(() => Parse(text));
    readonly (float Scale, Raster? Raster)[] levels = new (float, Raster?)[LargestLevel - SmallestLevel + 1];
    (int Slot, float Scale, Lazy<Raster> Raster, Task Task)? job;
    readonly Wanting[] wanting = new Wanting[LargestLevel - SmallestLevel + 1];
    readonly bool[] shown = new bool[LargestLevel - SmallestLevel + 1];
    bool broken;

    /// <summary>Screen pixels to one of the art's.</summary>
    public static float UsualScale => Screen.Height / ReferenceHeight;

    /// <summary>Starts on the usual size, so that it is there before it is first drawn.</summary>
    public void Prepare() => Begin(-SmallestLevel, ScaleOf(0));

    /// <param name="card">
    /// The sheet of the card that draws it, if one does. A large size that is new to the card is given to it ahead of need while the
    /// size that stood in goes on standing in, so that no frame waits for its pixels to reach the card.
    /// </param>
    public Raster? For(float scale, bool exact, PictureSheet? card = null)
    {
        int level = LevelFor(scale), slot = level - SmallestLevel;
        float wanted = ScaleOf(level);

        if (job is { Task.IsCompleted: true })
            Finish();
        while (levels[slot].Scale != wanted && !broken)
        {
            var standIn = exact ? null : Nearest(slot);
            bool worthMaking = standIn is null || level <= 0 || LongWanted(slot) >= 0;
            if (job is null && worthMaking)
                Begin(slot, wanted);
            if (standIn is not null)
                return standIn;
            Finish();
        }
        var made = levels[slot].Raster;
        if (!exact && made is not null && !shown[slot] && Nearest(slot, other: true) is { } standingIn
            && (card is null || card.Takes(standingIn) || standingIn.IsOn(card)))
        {
            bool onCard = card is null || card.Takes(made) || made.IsOn(card);
            bool due = level <= 0 || LongWanted(slot) >= DrawingsToReachTheCard;
            if (!onCard)
                made.Ready(card!);
            if (!onCard || !due)
                return standingIn;
        }
        shown[slot] = true;
        return made;
    }

    /// <summary>What <see cref="For"/> would draw at that scale now, without starting on any other size.</summary>
    public Raster? AtHand(float scale)
    {
        int slot = LevelFor(scale) - SmallestLevel;
        if (job is { Task.IsCompleted: true })
            Finish();
        return levels[slot].Scale == ScaleOf(LevelFor(scale)) ? levels[slot].Raster : Nearest(slot);
    }

    /// <summary>Starts on the size for that scale, unless it is made or something is being made already; it does not wait.</summary>
    public void StartOn(float scale)
    {
        int level = LevelFor(scale), slot = level - SmallestLevel;
        if (job is { Task.IsCompleted: true })
            Finish();
        if (job is null && levels[slot].Scale != ScaleOf(level) && !broken)
            Begin(slot, ScaleOf(level));
    }

    /// <summary>The strokes themselves, if they are at hand and the pixels for that scale would first have to be made.</summary>
    public SKPicture? StrokesInPlaceOf(float scale)
    {
        int level = LevelFor(scale);
        return drawing.IsValueCreated && levels[level - SmallestLevel].Scale != ScaleOf(level) ? drawing.Value : null;
    }

    public void Release()
    {
        job = null;
        foreach (var level in levels)
            level.Raster?.Retire();
        Array.Clear(levels);
        Array.Clear(shown);
    }

    /// <summary>A raster may be magnified by about a quarter before the next size up is worth its memory.</summary>
    static int LevelFor(float scale) => Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / UsualScale) - 0.3f), SmallestLevel, LargestLevel);

    static float ScaleOf(int level) => MathF.ScaleB(UsualScale, level);

    /// <summary>Keeps only the recorded strokes: the document that they came from is many times their size.</summary>
    static SKPicture Parse(string text) => SKSvg.CreateFromSvg(text).Picture ?? throw new FormatException("It holds nothing to draw.");

    void Begin(int slot, float scale)
    {
        // Whoever needs it first makes it, so the game never waits for the jobs that are ahead in the queue.
        // A size above the usual is only made once it is being drawn, and so it is unpacked with its making.
        bool drawnSoon = slot > -SmallestLevel;
        var raster = new Lazy<Raster>(() => Rasterise(scale, drawnSoon));
        job = (slot, scale, raster, Preloading.Begin(() => _ = raster.Value));
    }

    void Finish()
    {
        var (slot, scale, raster, _) = job!.Value;
        job = null;
        try
        {
            levels[slot].Raster?.Retire();
            levels[slot] = (scale, raster.Value);
            levels[slot].Raster!.TakeMadeUnpacked();
            shown[slot] = false;
        }
        catch (Exception exception)
        {
            broken = true;
            Log.Exception(exception, $"the picture \"{name}\"");
        }
    }

    /// <summary>
    /// For how many drawings a size has been worth making, while it has been wanted in each drawing; less than 0 while it has not
    /// been wanted for long enough yet. Each size is counted apart, for a picture may be drawn at two sizes in one drawing.
    /// </summary>
    long LongWanted(int slot)
    {
        long drawing = Stage.Drawings;
        ref var wanted = ref wanting[slot];
        if (drawing > wanted.Last + 1 || wanted.Last == 0)
            wanted = new() { Since = drawing, SinceFrame = Clock.Frame, WorthFrom = -1 };
        wanted.Last = drawing;
        if (wanted.WorthFrom < 0 && drawing - wanted.Since >= DrawingsBeforeMaking && Clock.Frame - wanted.SinceFrame >= FramesBeforeMaking)
            wanted.WorthFrom = drawing;
        return wanted.WorthFrom < 0 ? -1 : drawing - wanted.WorthFrom;
    }

    /// <summary>Since when a size has been wanted in each drawing, up to the last, and from which of them it was worth making.</summary>
    struct Wanting
    {
        public long Since, SinceFrame, Last, WorthFrom;
    }

    /// <summary>The size made nearest to that one, larger first; that one itself too unless <paramref name="other"/>.</summary>
    Raster? Nearest(int slot, bool other = false)
    {
        for (int i = other ? slot + 1 : slot; i < levels.Length; i++)
            if (levels[i].Raster is { } larger)
                return larger;
        for (int i = slot - 1; i >= 0; i--)
            if (levels[i].Raster is { } smaller)
                return smaller;
        return null;
    }

    Raster Rasterise(float scale, bool drawnSoon)
    {
        var picture = drawing.Value;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y))));
        return new((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }, drawnSoon);
    }
}
