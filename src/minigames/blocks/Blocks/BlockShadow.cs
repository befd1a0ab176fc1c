namespace quib.wimsel.tresks.blocks;

/// <summary>The shadow on the ground that shows where the held block would land.</summary>
public sealed class BlockShadow : Component
{
    const float FadeSpeed = 8;

    /// <summary>Its scale under a block that is one unit wide.</summary>
    public Vector2 defaultScale = new(0.2f, 0.05f);

    /// <summary>A block lower than this casts none.</summary>
    public float shadowCutoffHeight = 0.5f;

    Sprite sprite = null!;
    PlaceableBlock? newBlock;
    float fadeAlpha;
    bool held;

    public void HandleNewBlock(PlaceableBlock block)
    {
        (newBlock, held, fadeAlpha) = (block, true, 0);
        Transform.LocalScale = defaultScale with { X = block.Extent.Width * defaultScale.X };
    }

    public void HandleFadeOut() => held = false;

    public void HandleBinnedBlock() => (newBlock, fadeAlpha) = (null, 0);

    protected override void OnCreate() => sprite = Owner.Get<Sprite>();

    protected override void OnLateUpdate()
    {
        bool shown = false;
        if (newBlock.Exists())
        {
            Transform.Position = Transform.Position with { X = newBlock.Transform.Position.X };
            shown = held && newBlock.Transform.Position.Y >= shadowCutoffHeight;
        }
        fadeAlpha = Maths.MoveTowards(fadeAlpha, shown ? 1 : 0, FadeSpeed * Clock.Delta);
        sprite.Color = Color.White.WithAlpha(fadeAlpha);
    }
}
