namespace quib.wimsel.morvs.salon;

/// <summary>Slides and scales its object between a placement for wide screens and one for squarer ones.</summary>
public sealed class PositionScaleHelper : Component
{
    public float defaultRatio = 1.7777f, targetRatio = 1.3333f;
    public bool position, scale;
    public Vector2 defaultPos, targetPos, defaultScale = Vector2.One, targetScale = Vector2.One;

    float _currentRatio;

    protected override void OnUpdate()
    {
        if (Screen.Aspect == _currentRatio)
            return;
        _currentRatio = Screen.Aspect;
        float t = Maths.InverseLerp(defaultRatio, targetRatio, _currentRatio);
        if (position)
            Transform.LocalPosition = Vector2.Lerp(defaultPos, targetPos, t);
        if (scale)
            Transform.LocalScale = Vector2.Lerp(defaultScale, targetScale, t);
    }
}
