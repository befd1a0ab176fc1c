namespace quib.wimsel.api;

/// <summary>Replaces its object's sprite with three by three tiles of it, which drift along the parent's x axis and wrap.</summary>
public sealed class SpriteRendererRepeat : Component
{
    const float DriftSpeed = 0.5f;

    readonly List<Transform> transforms = [];
    Vector2 size;

    protected override void OnCreate()
    {
        var own = Owner.Get<Sprite>();
        size = own.Bounds.Size;
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                var tile = new SceneObject($"{Owner.Name}{column}-{row}", at: size * new Vector2(column - 1, row - 1))
                {
                    new Sprite(own.Picture, own.Order) { Color = own.Color },
                };
                transforms.Add(tile.Spawn(Owner).Transform);
            }
        }
        own.Enabled = false;
    }

    protected override void OnUpdate() => SetOffset(new(Clock.Delta * DriftSpeed, 0));

    /// <summary>Moves the pattern. A tile more than two tiles from the parent jumps back to the far side.</summary>
    public void SetOffset(Vector2 offset)
    {
        float angle = Transform.Parent?.Rotation ?? 0;
        var centre = Transform.Parent?.Position ?? Vector2.Zero;
        Transform.Position += offset.Rotated(angle);

        foreach (var tile in transforms)
        {
            var away = tile.Position - centre;
            var jump = Maths.Direction(angle) * away.X * -1.5f;
            tile.Position += new Vector2(MathF.Abs(away.X) > 2 * size.X ? jump.X : 0, MathF.Abs(away.Y) > 2 * size.Y ? jump.Y : 0);
        }
    }
}
