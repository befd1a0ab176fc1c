namespace quib.engine;

/// <summary>The small sums that games are made of. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held within 0 to 1; <see cref="float.Lerp"/> is the one that overshoots.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, held within 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative ones too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, within -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).Limited(maxStep);

    /// <summary>
    /// One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>, never overshooting.
    /// </summary>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float delta = Clock.Delta)
    {
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * delta);
        var gap = (current - target).Limited(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * gap) * delta;
        var next = current - gap + (gap + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        if (Vector2.Dot(target - current, next - target) <= 0)
            return next;
        velocity = Vector2.Zero;
        return target;
    }

    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime,
        float maxSpeed = float.PositiveInfinity, float delta = Clock.Delta)
    {
        var speed = new Vector2(velocity, 0);
        float next = SmoothDamp(new Vector2(current, 0), new Vector2(target, 0), ref speed, smoothTime, maxSpeed, delta).X;
        velocity = speed.X;
        return next;
    }

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var right = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Placement(Vector2.Zero, degrees, Vector2.One));

    /// <summary>A quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.Length() is > 0.00001f and var length ? vector / length : Vector2.Zero;

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.Length() is var length && length > maxLength ? vector * (maxLength / length) : vector;
}
