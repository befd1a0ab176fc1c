namespace quib.engine;

/// <summary>Pixels that a <see cref="Camera"/> draws into.</summary>
public sealed class RenderTexture(int width, int height)
{
    public Vector2 Size => new(width, height);

    /// <summary>What was drawn last. Each drawing replaces and releases the one before.</summary>
    public Picture? Picture { get; private set; }

    internal void Replace(Picture picture)
    {
        Picture?.Release();
        Picture = picture;
    }
}
