namespace quib.engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over all cameras. Its world is the screen's pixels.</summary>
    Overlay,

    /// <summary>Across the view of one camera, sorted with whatever else that camera draws.</summary>
    Camera,

    /// <summary>Wherever its object stands. Scale the object by <see cref="Canvas.WorldScale"/> to match the art around it.</summary>
    World,
}

/// <summary>
/// The root of a piece of UI, whose units are the pixels of the art. On the screen it fills the window, scaled so that its
/// <see cref="SafeWidth"/> and the height of <see cref="ReferenceSize"/> fit. Any renderer may go on it; one made for the world
/// needs a scale of 1 / <see cref="WorldScale"/>.
/// </summary>
public sealed class Canvas(CanvasMode mode = CanvasMode.Overlay, int order = 0) : Component
{
    public const float WorldScale = 1 / Picture.DefaultPixelsPerUnit;

    static readonly List<Canvas> live = [];

    public CanvasMode Mode { get; set => Change(ref field, value); } = mode;

    /// <summary>The camera whose view it fills. While there is none, the canvas is an overlay.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>Added to the sorting order of all that is on the canvas. This is all that a canvas within another one does.</summary>
    public int Order
    {
        get => Owner?.OrderShift ?? order;
        set
        {
            order = value;
            Owner?.OrderShift = value;
        }
    }

    /// <summary>The size that its art is drawn for: a window of this size shows it at one pixel to a unit.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>
    /// The width of the middle part of the reference area that every window shows. A window squarer than the reference shows
    /// less than its full width, rather than shrinking all that a finger has to hit: at 4:3 the art keeps its size, and the
    /// height left over goes to the canvas. What lies beyond this middle part shows only on windows wide enough for it.
    /// </summary>
    public float SafeWidth { get; init; } = 1024;

    /// <summary>Scales it so that the reference area covers the window, rather than fits in it.</summary>
    public bool Covers { get; init; }

    /// <summary>Screen pixels to one unit of a canvas that fills the window.</summary>
    public float ScaleFactor => Covers
        ? MathF.Max(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y)
        : MathF.Min(Screen.Width / MathF.Min(SafeWidth, ReferenceSize.X), Screen.Height / ReferenceSize.Y);

    public Vector2 Size => Owner.Rect.Size;

    public bool IsOverlay => Mode != CanvasMode.World && FilledCamera is null;

    internal Camera? FilledCamera => Mode == CanvasMode.Camera && Camera is { IsLive: true } ? Camera : null;

    /// <summary>Brings every canvas in line with the window and its camera, however late in the frame those changed.</summary>
    internal static void FitAll()
    {
        foreach (var canvas in live)
            canvas.Fit();
    }

    internal override void OnAdded()
    {
        if (order != 0)
            Owner.OrderShift = order;
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        live.Add(this);
        Fit();
    }

    protected override void OnDisable() => live.Remove(this);

    void Fit()
    {
        if (Owner?.Ui.Canvas != this || Owner.Scene is null)
            return;
        var rect = Owner.Rect;
        if (Mode == CanvasMode.World)
            return;

        var camera = FilledCamera;
        float scale = camera is null ? ScaleFactor : ScaleFactor * 2 * camera.Size / Screen.Height;
        rect.SizeDelta = Screen.Size / ScaleFactor;
        Transform.Position = camera?.Transform.Position ?? Screen.Size / 2;
        Transform.Rotation = camera?.Transform.Rotation ?? 0;
        Transform.LocalScale = new Vector2(scale) / (Transform.Parent?.Scale is { X: not 0, Y: not 0 } above ? above : Vector2.One);
    }

    void Change<T>(ref T current, T value)
    {
        current = value;
        Fit();
    }
}
