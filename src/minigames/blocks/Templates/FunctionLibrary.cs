namespace quib.wimsel.tresks.blocks.utilities;

/// <summary>Geometry that the blocks and the outlines share.</summary>
public static class FunctionLibrary
{
    /// <summary>The shoelace formula, for corners in either direction.</summary>
    public static float CalculateAreaOfPolygon(ReadOnlySpan<Vector2> points)
    {
        float sum = 0;
        for (int i = 0; i < points.Length; i++)
            sum += Vector2.Cross(points[i], points[(i + 1) % points.Length]);
        return MathF.Abs(sum) / 2;
    }
}
