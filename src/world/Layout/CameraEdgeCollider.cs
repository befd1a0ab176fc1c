namespace quib.wimsel;

/// <summary>Walls, a ceiling and a floor around the camera's view, which keep the toys of a zone on screen.</summary>
public sealed class CameraEdgeCollider : Component
{
    static readonly List<CameraEdgeCollider> instances = [];

    /// <summary>The height of the floor in the world.</summary>
    public float baseLine;

    BoxCollider[]? walls;
    Camera? fitted;
    Vector2 fittedTo;

    public static void SetCamera(Camera cam) => instances.ForEach(instance => instance.Create(cam));

    public void Create(Camera cam)
    {
        (fitted, fittedTo) = (cam, cam.View.Size);
        walls ??= [.. Enumerable.Range(0, 4).Select(_ => Owner.Add(new BoxCollider()))];
        Transform.Position = Transform.Position with { Y = cam.Transform.Position.Y };

        var (width, height) = (fittedTo.X, fittedTo.Y);
        float depth = MathF.Abs(cam.View.Min.Y - baseLine);
        (walls[0].Offset, walls[0].Size) = (new(width / 2 + 0.5f, 0), new(1, height));
        (walls[1].Offset, walls[1].Size) = (new(-width / 2 - 0.5f, 0), new(1, height));
        (walls[2].Offset, walls[2].Size) = (new(0, height / 2 + 0.5f), new(width + 2, 1));
        (walls[3].Offset, walls[3].Size) = (new(0, depth / 2 - height / 2), new(width + 2, depth));
    }

    protected override void OnCreate() => instances.Add(this);

    protected override void OnDestroy() => instances.Remove(this);

    // After a resize; but not while the world is locked, when the camera may be up in the sky.
    protected override void OnLateUpdate()
    {
        if (fitted.Exists() && Vector2.Distance(fitted.View.Size, fittedTo) > 0.001f && !GMC_World.Instance.locked)
            Create(fitted);
    }
}
