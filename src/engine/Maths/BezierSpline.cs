namespace quib.engine;

/// <summary>Cubic curves laid end to end. Every third control point is an anchor on the spline; the two between are handles.</summary>
public sealed class BezierSpline
{
    Vector2[] points = new Vector2[4];

    public BezierSpline(int curves = 1)
    {
        while (CurveCount < curves)
            AppendCurve();
    }

    public int ControlPointCount => points.Length;

    public int CurveCount => points.Length / 3;

    public Vector2 this[int controlPoint]
    {
        get => points[controlPoint];
        set => points[controlPoint] = value;
    }

    /// <summary>Adds a curve, of no length until its anchor is moved.</summary>
    public void AppendCurve() => points = [.. points, points[^1], points[^1], points[^1]];

    /// <summary>Places the handles so that the spline passes through its anchors without a corner.</summary>
    public void Smooth()
    {
        int last = points.Length - 1;
        for (int i = 0; i <= last; i += 3)
        {
            int before = Math.Max(i - 3, 0), after = Math.Min(i + 3, last);
            var handle = (points[after] - points[before]) / (after - before);
            if (i > 0)
                points[i - 1] = points[i] - handle;
            if (i < last)
                points[i + 1] = points[i] + handle;
        }
    }

    /// <summary>The length, measured in straight steps.</summary>
    public float Length(int stepsPerCurve)
    {
        int steps = stepsPerCurve * CurveCount;
        float length = 0;
        var from = points[0];
        for (int i = 1; i <= steps; i++)
        {
            var to = PointAt((float)i / steps);
            length += Vector2.Distance(from, to);
            from = to;
        }
        return length;
    }

    /// <summary>The point at a parameter from 0 to 1, of which each curve has an equal share.</summary>
    public Vector2 PointAt(float parameter)
    {
        var (i, t) = Locate(parameter);
        float u = 1 - t;
        return u * u * u * points[i] + 3 * u * t * (u * points[i + 1] + t * points[i + 2]) + t * t * t * points[i + 3];
    }

    /// <summary>The unit direction at a parameter from 0 to 1; zero where the spline has no length.</summary>
    public Vector2 DirectionAt(float parameter)
    {
        var (i, t) = Locate(parameter);
        float u = 1 - t;
        var slope =
            u * u * (points[i + 1] - points[i]) + 2 * u * t * (points[i + 2] - points[i + 1]) + t * t * (points[i + 3] - points[i + 2]);
        return slope.Normalised();
    }

    (int First, float T) Locate(float parameter)
    {
        float along = Math.Clamp(parameter, 0, 1) * CurveCount;
        int curve = Math.Min((int)along, CurveCount - 1);
        return (3 * curve, along - curve);
    }
}
