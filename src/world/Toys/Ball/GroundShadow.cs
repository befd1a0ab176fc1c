namespace quib.wimsel;

/// <summary>Keeps its object on the ground under another, smaller the higher that one is.</summary>
public sealed class GroundShadow(Transform above) : Component
{
    protected override void OnLateUpdate()
    {
        Transform.Position = Transform.Position with { X = above.Position.X };
        Transform.LocalScale = new(Maths.Lerp(1, 0.4f, (above.Position.Y - Transform.Position.Y) / 8));
    }
}
