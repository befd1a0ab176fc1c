namespace quib.wimsel.dravo.skate;

/// <summary>A swell in the ground: it rises smoothly, may have a flat top, and falls again. The numbers match its picture.</summary>
sealed record Hill(string Picture, float Rise, float Top, float Height)
{
    public static readonly Hill Hump = new("hump", Rise: 4.5f, Top: 0, Height: 1.2f);
    public static readonly Hill Funbox = new("funbox", Rise: 5, Top: 7, Height: 1.6f);
    public static readonly Hill Bridge = new("bridge", Rise: 6.5f, Top: 2, Height: 1.7f);
    public static readonly Hill Rainbow = new("rainbow", Rise: 8, Top: 0, Height: 3);
    public static readonly Hill Sleeper = new("sleeper", Rise: 8, Top: 1, Height: 2.6f);

    /// <summary>Its height so far from its start.</summary>
    public float HeightAt(float x)
    {
        float up = Maths.Clamp01(MathF.Min(x, 2 * Rise + Top - x) / Rise);
        return Height * up * up * (3 - 2 * up);
    }
}
