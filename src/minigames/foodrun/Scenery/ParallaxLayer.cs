namespace quib.wimsel.pumbfoodrun;

/// <summary>A band of scenery that slides past more slowly than the platforms, the further away it is.</summary>
public sealed class ParallaxLayer : Component
{
    public required PlatformSpawner course;
    public required Transform view;

    /// <summary>0 for the sky, which never moves; 1 for what is as near as the platforms.</summary>
    public float nearness;

    /// <summary>World units a second that it slides by itself, as water does.</summary>
    public float current;

    TiledSprite? band;
    float restingHeight;

    protected override void OnCreate() => (band, restingHeight) = (Owner.Find<TiledSprite>(), Transform.Position.Y);

    protected override void OnLateUpdate()
    {
        Transform.Position = Transform.Position with { Y = restingHeight + view.Position.Y * (1 - MathF.Sqrt(nearness)) };
        band?.Offset = new((course.distance * nearness + Activity.Instance.GameTime * current) / band.Picture!.Size.X, 0);
    }
}
