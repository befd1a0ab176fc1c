namespace quib.engine;

/// <summary>An object's opacity: that of its fading group if it has one, else that of what it draws.</summary>
static class Opacity
{
    public static float Of(SceneObject target) => target.Find<IFaded>()?.Alpha ?? target.Find<ITinted>()?.Color.A ?? 1;

    public static void Set(SceneObject target, float alpha)
    {
        if (target.Find<IFaded>() is { } group)
            group.Alpha = alpha;
        else if (target.Find<ITinted>() is { } tinted)
            tinted.Color = tinted.Color.WithAlpha(alpha);
    }
}
