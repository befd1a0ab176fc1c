namespace quib.wimsel.pumbfoodrun;

/// <summary>A stream of pooled things that come in at the right of the view, slide across it and leave at the left.</summary>
public abstract class Spawner : Component
{
    /// <summary>What the heights of new things count from.</summary>
    public required Transform target;

    public float speed = 1, speedMultiplyer = 1;

    /// <summary>The lowest and highest that a new thing may lie.</summary>
    public Vector2 platformHeightSpacing = new(-3, 3);

    /// <summary>The two sizes of gap, and the one chosen to come next, as shares of the view's width.</summary>
    public float maxPlatformSpacing = 0.9f, minPlatformSpacing = 0.5f, targetPlatformSpacing;

    /// <summary>Width beyond this does not count towards a gap, or a wide window would make gaps that no jump clears.</summary>
    public float widestView = float.PositiveInfinity;

    public ObjectPool objectPool = null!;

    float _tempSpeedMultiplyer;

    /// <summary>World units a second.</summary>
    public float Pace => speed * speedMultiplyer;

    protected static Rect View => Camera.Main?.View ?? default;

    protected float NextGap => MathF.Min(View.Width, widestView) * targetPlatformSpacing;

    /// <summary>The way that things move in one frame.</summary>
    public float ReturnCalculatedSpeed() => Pace * Clock.Delta;

    public void SetRandomPlatformSpacing() => targetPlatformSpacing = Rng.Chance(0.5f) ? maxPlatformSpacing : minPlatformSpacing;

    protected override void OnCreate() => objectPool = Owner.FindBelow<ObjectPool>()!;

    protected override void OnEnable()
    {
        GMC_Main.OnPause += OnPause;
        GMC_Main.OnResume += OnResume;
    }

    protected override void OnDisable()
    {
        GMC_Main.OnPause -= OnPause;
        GMC_Main.OnResume -= OnResume;
    }

    // Whatever is past a line counts as having reached it, so neither an empty pool nor a resized window can end the stream.
    protected bool HasOpenedGap(float rightEdge) => rightEdge + NextGap - View.Max.X <= ReturnCalculatedSpeed();

    protected bool HasLeftView(float rightEdge) => rightEdge - View.Min.X <= ReturnCalculatedSpeed();

    protected void Slide(Transform thing) => thing.Position -= new Vector2(ReturnCalculatedSpeed(), 0);

    /// <summary>Puts a new thing so far beyond the right of the view, at a random height, and chooses the gap that follows it.</summary>
    protected void Launch(SceneObject thing, float beyond)
    {
        thing.SetParent(Owner);
        float height = Rng.Range(platformHeightSpacing.X, platformHeightSpacing.Y);
        thing.Transform.Position = new(View.Max.X + beyond, target.Position.Y + height);
        SetRandomPlatformSpacing();
    }

    void OnPause() => (_tempSpeedMultiplyer, speedMultiplyer) = (speedMultiplyer, 0);

    void OnResume() => speedMultiplyer = _tempSpeedMultiplyer;
}
