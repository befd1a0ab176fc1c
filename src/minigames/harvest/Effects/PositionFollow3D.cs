namespace quib.wimsel.harvest;

/// <summary>Puts a piece of UI, anchored at the middle of its canvas, over a point of the world, once, as it starts.</summary>
public sealed class PositionFollow3D : Component
{
    public Transform? refT;

    public static Vector2 WorldtoCanvas(Canvas canvas, Vector2 worldPoint, Camera camera) =>
        (camera.WorldToViewport(worldPoint) - Anchor.Centre) * canvas.Size;

    protected override void OnStart()
    {
        if (refT is not null && Camera.Main is { } camera)
            Transform.LocalPosition = WorldtoCanvas(Owner.FindAbove<Canvas>()!, refT.Position, camera);
    }
}
