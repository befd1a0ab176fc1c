namespace quib.engine;

/// <summary>
/// A keyframed animation. Clips are immutable, so one may be shared by any number of objects, and each method returns a richer copy:
/// <code>
/// new Clip("wave", 1.2f)
///     .Rotate("arm", 0, 70, 40, 70, 0)
///     .Move("head", (0, 0, 0), (0.3, 0, 0.1, Ease.OutBack), (1.2, 0, 0))
///     .Show("smile", from: 0.2f, to: 1)
/// </code>
/// A target is a bone, or the name or path of an object below the one that plays the clip; without a target the keys are for that
/// object itself. Moves and turns are added to the target's rest pose and scales multiply it. What a clip has no keys for is at rest.
/// </summary>
public sealed class Clip
{
    internal const string Self = "";

    public Clip(string name, float length) => (Name, Length) = (name, length);

    Clip(string name, float length, Channel[] channels, ClipEvent[] events) =>
        (Name, Length, Channels, Events) = (name, length, channels, events);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal Channel[] Channels { get; } = [];

    internal ClipEvent[] Events { get; } = [];

    public Clip Move(params PairKeyframe[] keys) => Move(Self, keys);

    public Clip Move(string target, params PairKeyframe[] keys) => With(target, Property.X, Property.Y, keys);

    public Clip MoveX(params Keyframe[] keys) => MoveX(Self, keys);

    public Clip MoveX(string target, params Keyframe[] keys) => With(target, Property.X, keys);

    public Clip MoveY(params Keyframe[] keys) => MoveY(Self, keys);

    public Clip MoveY(string target, params Keyframe[] keys) => With(target, Property.Y, keys);

    public Clip Rotate(params Keyframe[] degrees) => Rotate(Self, degrees);

    public Clip Rotate(string target, params Keyframe[] degrees) => With(target, Property.Angle, degrees);

    public Clip Yaw(params Keyframe[] degrees) => Yaw(Self, degrees);

    public Clip Yaw(string target, params Keyframe[] degrees) => With(target, Property.Yaw, degrees);

    public Clip Scale(params Keyframe[] keys) => Scale(Self, keys);

    public Clip Scale(string target, params Keyframe[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip ScaleX(params Keyframe[] keys) => ScaleX(Self, keys);

    public Clip ScaleX(string target, params Keyframe[] keys) => With(target, Property.ScaleX, keys);

    public Clip ScaleY(params Keyframe[] keys) => ScaleY(Self, keys);

    public Clip ScaleY(string target, params Keyframe[] keys) => With(target, Property.ScaleY, keys);

    /// <summary>Scales the two axes apart, for squash and stretch.</summary>
    public Clip Stretch(params PairKeyframe[] keys) => Stretch(Self, keys);

    public Clip Stretch(string target, params PairKeyframe[] keys) => With(target, Property.ScaleX, Property.ScaleY, keys);

    public Clip Alpha(params Keyframe[] keys) => Alpha(Self, keys);

    public Clip Alpha(string target, params Keyframe[] keys) => With(target, Property.Alpha, keys);

    /// <summary>
    /// Shows the target for a stretch of the clip, and leaves it at rest outside it. May be repeated for further stretches.
    /// </summary>
    public Clip Show(string target, float from = 0, float to = float.PositiveInfinity) => Switch(target, 1, from, to);

    public Clip Hide(string target, float from = 0, float to = float.PositiveInfinity) => Switch(target, 0, from, to);

    /// <summary>Shows one target in place of another for a stretch of the clip: a mouth, say, or a pair of eyes.</summary>
    public Clip Swap(string hidden, string shown, float from = 0, float to = float.PositiveInfinity) =>
        Hide(hidden, from, to).Show(shown, from, to);

    /// <summary>Calls back, with the object that plays the clip, whenever playing passes a time.</summary>
    public Clip Call(float time, Action<SceneObject> action) =>
        new(Name, Length, Channels, [.. Events.Append(new(Math.Min(time, Length), action)).OrderBy(e => e.Time)]);

    /// <summary>Calls back with the nearest <typeparamref name="T"/> on or above the object that plays the clip.</summary>
    public Clip Call<T>(float time, Action<T> action) where T : class => Call(time, player =>
        action(player.FindAbove<T>() ?? throw new InvalidOperationException($"Clip {Name} needs a {typeof(T).Name}.")));

    public override string ToString() => Name;

    Clip Switch(string target, float value, float from, float to)
    {
        var earlier = Array.Find(Channels, c => c.Target == target && c.Property == Property.Visible)?.Keys ?? [new(0, Pose.AtRest)];

        // Where one stretch ends as the next begins, the beginning must come last.
        var keys =
            earlier.Append(new(from, value)).Append(new(to, Pose.AtRest)).OrderBy(key => key.Time).ThenBy(key => key.Value != Pose.AtRest);
        return With(new(target, Property.Visible, [.. keys.Where(key => key.Time < Length || key.Value != Pose.AtRest || key.Time == 0)]));
    }

    Clip With(string target, Property x, Property y, PairKeyframe[] keys) =>
        With(target, x, [.. keys.Select(key => new Keyframe(key.Time, key.X, key.Ease))])
            .With(target, y, [.. keys.Select(key => new Keyframe(key.Time, key.Y, key.Ease))]);

    Clip With(string target, Property property, Keyframe[] keys)
    {
        Keyframe[] timed =
            [.. keys.Select((key, i) => float.IsNaN(key.Time) ? key with { Time = Length * i / Math.Max(keys.Length - 1, 1) } : key)];
        if (timed.Length == 0 || timed.Zip(timed.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"The {property} keys of \"{target}\" in clip {Name} are missing or out of order.");
        return With(new(target, property, timed));
    }

    Clip With(Channel channel) =>
        new(Name, Length, [.. Channels.Where(c => c.Target != channel.Target || c.Property != channel.Property), channel], Events);
}

readonly record struct ClipEvent(float Time, Action<SceneObject> Action);
