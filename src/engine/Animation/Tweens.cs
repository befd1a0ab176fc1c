namespace quib.engine;

/// <summary>The tweens that any object can start. See <see cref="Tween"/>.</summary>
public static class Tweens
{
    const string Position = "position";

    /// <summary>Moves the object to a point of the world.</summary>
    public static Tween MoveTo(this SceneObject target, Vector2 point, float seconds) =>
        target.TweenTo(Position, () => target.Transform.Position, value => target.Transform.Position = value, point, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Vector2 point, float seconds) =>
        target.TweenTo(Position, () => target.Transform.LocalPosition, value => target.Transform.LocalPosition = value, point, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        target.TweenTo("scale", () => target.Transform.LocalScale, value => target.Transform.LocalScale = value, scale, seconds);

    /// <summary>Turns the object to a local angle, the short way round.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) => new(target, "angle", seconds, () =>
    {
        float turn = Maths.DeltaAngle(target.Transform.LocalRotation, degrees);
        return t => target.Transform.LocalRotation = degrees - turn * (1 - t);
    });

    /// <summary>Fades the object's group if it has one, else what it draws.</summary>
    public static Tween FadeTo(this SceneObject target, float alpha, float seconds) =>
        target.TweenTo("alpha", () => Opacity.Of(target), value => Opacity.Set(target, value), alpha, seconds);

    /// <summary>
    /// Tweens any number that belongs to the object. Tweens that name the same <paramref name="property"/> take over from each other.
    /// </summary>
    public static Tween TweenTo(this SceneObject target, string property, Func<float> get, Action<float> set, float to, float seconds) =>
        target.TweenTo(property, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);

    /// <summary>Tweens any vector that belongs to the object, such as the size of a rectangle.</summary>
    public static Tween TweenTo(
        this SceneObject target, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(target, property, seconds, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    /// <summary>Stops all the object's tweens where they are, the waiting ones too.</summary>
    public static void StopTweens(this SceneObject target) => Tween.StopAll(target);
}
