namespace quib.wimsel;

/// <summary>Brings an object that has passed one limit of x back in at the other.</summary>
public sealed class CameraWrap(float lower, float upper) : Component
{
    protected override void OnUpdate()
    {
        var position = Transform.Position;
        if (position.X < lower || position.X > upper)
            Transform.Position = position with { X = lower + Maths.Repeat(position.X - lower, upper - lower) };
    }
}
