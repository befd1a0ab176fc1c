namespace quib.wimsel.harvest;

/// <summary>Keeps its object a fixed way above or below another, turned as that one is.</summary>
public sealed class ShadowObject(Transform sourceTransform, float yOffset) : Component
{
    protected override void OnLateUpdate() => CopyPositionAndRotationOffset();

    void CopyPositionAndRotationOffset() =>
        (Transform.Position, Transform.Rotation) = (sourceTransform.Position + new Vector2(0, yOffset), sourceTransform.Rotation);
}
