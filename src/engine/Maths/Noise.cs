namespace quib.engine;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that changes over about one unit, and is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float bottom = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        float top = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(dy)) * 0.707f);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return Vector2.Dot(Maths.Direction((hash ^ hash >> 13) % 360), new(dx, dy));
    }
}
