namespace quib.wimsel.harvest;

/// <summary>Keeps a piece of UI, anchored at the middle of its canvas, over a point of the world.</summary>
public sealed class PositionFollow3D : Component
{
    public Transform? refT;

    public static Vector2 WorldtoCanvas(Canvas canvas, Vector2 worldPoint, Camera camera) =>
        (camera.WorldToViewport(worldPoint) - Anchor.Centre) * canvas.Size;

    protected override void OnLateUpdate()
    {
        if (refT is not null && Camera.Main is { } camera)
            Transform.LocalPosition = WorldtoCanvas(Owner.FindAbove<Canvas>()!, refT.Position, camera);
    }
}
