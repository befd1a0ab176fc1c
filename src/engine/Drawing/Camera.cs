namespace quib.engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> live = [];

    /// <summary>The live cameras in the order in which they draw.</summary>
    public static ReadOnlySpan<Camera> All => CollectionsMarshal.AsSpan(live);

    /// <summary>The live camera that is marked <see cref="IsMain"/>; of several, the one drawn last.</summary>
    public static Camera? Main => live.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Cameras of greater depth draw later. Set it before the camera is enabled.</summary>
    public int Depth { get; set; }

    public Layers Mask { get; set; } = Layers.All;

    /// <summary>What the view is filled with first; with none, the cameras before it show through.</summary>
    public Color? Background { get; set; }

    /// <summary>When set, the camera draws into this in every frame in which it is live, and not into the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>What it showed at the last drawing of the screen.</summary>
    internal Rect? LastView { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => ViewAt(Aspect);

    Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToPixels(PixelSize));

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Transform.Position + ((pixel - PixelSize / 2) * (2 * Size / PixelSize.Y)).Rotated(Transform.Rotation);

    /// <summary>The place in the view as fractions from its bottom left.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / PixelSize;

    public Vector2 ViewportToWorld(Vector2 fraction) => ScreenToWorld(fraction * PixelSize);

    /// <summary>What the camera sees now, live or not, as a new picture. The view keeps its height and takes the picture's shape.</summary>
    public Picture Capture(int width, int height) => Stage.Capture(this, width, height);

    /// <summary>
    /// <see cref="Capture"/> for a photo: the view is taken now, but painted on other threads, and the picture shows it a few
    /// frames later, so that no frame waits for the painting.
    /// </summary>
    public Picture Photograph(int width, int height) => Stage.Capture(this, width, height, ahead: true);

    /// <summary>Draws into <see cref="Target"/> now.</summary>
    public void Render() => Target?.Replace(Capture((int)Target.Size.X, (int)Target.Size.Y));

    internal Rect ViewAt(float aspect) => Rect.Around(Vector2.Zero, new Vector2(aspect, 1) * 2 * Size)
        .Transformed(Maths.Placement(Transform.Position, Transform.Rotation, Vector2.One));

    internal Matrix3x2 ToPixels(Vector2 size) =>
        Matrix3x2.CreateTranslation(-Transform.Position) * Maths.Placement(size / 2, -Transform.Rotation, new(size.Y / (2 * Size)));

    protected override void OnEnable() => live.Insert(live.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => live.Remove(this);
}
