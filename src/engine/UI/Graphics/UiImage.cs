namespace quib.engine;

/// <summary>The way in which an image fills up. The round ones start at the top.</summary>
public enum FillMode { Rightwards, Leftwards, Upwards, Clockwise, Anticlockwise }

/// <summary>
/// Stretches a picture, drawn or photographed, over its rectangle; one with a <see cref="Picture.Border"/> keeps its corners.
/// Without a picture it draws nothing but still catches the pointer.
/// </summary>
public sealed class UiImage : UiGraphic, IPictured
{
    static readonly Picture blank = Picture.FromPixels(1, 1, [255, 255, 255, 255]);

    public UiImage(Picture? picture = null) => (Picture, CatchesPointer) = (picture, true);

    public UiImage(string path) : this(Picture.Load(path)) { }

    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            Owner?.Find<UiRect>()?.Rearrange();
        }
    }

    /// <summary>Shrinks the picture to fit the rectangle without distortion.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Makes the picture's pivot that of the rectangle, in place of the middle.</summary>
    public bool UsesPicturePivot { get; init; }

    /// <summary>The part of the picture that is shown, as fractions from its bottom left.</summary>
    public Rect Part { get; set; } = Rect.Unit;

    public FillMode Fill { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal Vector2? NaturalPivot => UsesPicturePivot && Picture is not null ? -Picture.Bounds.Min / Picture.Size : null;

    /// <summary>A plain sheet of colour, such as dims the screen behind a panel.</summary>
    public static UiImage Solid(Color color) => new(blank) { Color = color };

    public override void Draw(Painter painter)
    {
        if (Owner.Ui.Mask is not { ShowsImage: false } mask || mask.Owner != Owner)
            Draw(painter, Color);
    }

    internal void Draw(Painter painter, Color tint)
    {
        if (Picture is not { } picture || FillAmount <= 0 || Area is not { Width: > 0, Height: > 0 } area)
            return;
        if (KeepsAspect)
        {
            var size = picture.PixelSize * Part.Size;
            area = Rect.Around(area.Centre, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
        }

        if (FillAmount >= 1)
            DrawWhole(painter, picture, area, tint);
        else if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            painter.DrawSector(picture, area, Fill == FillMode.Clockwise ? FillAmount : -FillAmount, Placement, tint);
        else
        {
            painter.BeginClip(Filled(area), Placement);
            DrawWhole(painter, picture, area, tint);
            painter.EndClip();
        }
    }

    void DrawWhole(Painter painter, Picture picture, in Rect area, Color tint)
    {
        if (picture.Border > 0)
            painter.DrawSliced(picture, area, Placement, tint);
        else
            painter.Draw(picture, Part, area, Placement, tint);
    }

    Rect Filled(in Rect area) => Fill switch
    {
        FillMode.Rightwards => area with { Max = area.At(new(FillAmount, 1)) },
        FillMode.Leftwards => area with { Min = area.At(new(1 - FillAmount, 0)) },
        _ => area with { Max = area.At(new(1, FillAmount)) },
    };
}
