namespace quib.wimsel.pumbfoodrun;

/// <summary>One platform. It takes a layout when it is made and keeps it; the food and the decoration change with every use.</summary>
public sealed class PlatformBlock : Component
{
    public enum EDGE { Left, Top, Right, Bottom }

    public IReadOnlyList<Template<PlatformBlockConfig>> platformConfigs = [];

    /// <summary>The layout in use: the scene's choice, or else one of <see cref="platformConfigs"/>.</summary>
    public PlatformBlockConfig platformConfig = null!;

    Sprite _groundRenderer = null!;

    public Vector2 size => _groundRenderer.Bounds.Size;

    public float ReturnEdgePosition(EDGE edge) => edge switch
    {
        EDGE.Left => Transform.Position.X - size.X / 2,
        EDGE.Right => Transform.Position.X + size.X / 2,
        EDGE.Top => _groundRenderer.Bounds.Max.Y,
        EDGE.Bottom => _groundRenderer.Bounds.Min.Y,
        _ => 0,
    };

    public Sprite ReturnGroundRenderer() => Owner.Tree().Last(item => item.Name == "ground").Get<Sprite>();

    public void GenerateBlock() => platformConfig.Generate();

    protected override void OnCreate()
    {
        platformConfig ??= Rng.Pick(platformConfigs).Spawn(Owner);
        _groundRenderer = ReturnGroundRenderer();
    }
}
