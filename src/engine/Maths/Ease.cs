namespace quib.engine;

/// <summary>The pace of a change from start to end.</summary>
public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps progress, held within 0 to 1, to the fraction of the way covered, which may overshoot.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutBack => 1 - (ease - 1).Apply(1 - t),
        Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutBack =>
            t < 0.5f ? (ease - 2).Apply(2 * t) / 2 : 1 - (ease - 2).Apply(2 - 2 * t) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
