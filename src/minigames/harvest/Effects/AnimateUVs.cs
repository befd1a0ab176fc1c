namespace quib.wimsel.harvest;

/// <summary>Scrolls the pattern of a tiled sprite.</summary>
public sealed class AnimateUVs(TiledSprite sprite) : Component
{
    /// <summary>Tiles a second.</summary>
    public float scrollSpeedU = 0.2f, scrollSpeedV;

    public float phase = 0.5f;

    protected override void OnUpdate() => sprite.Offset = new((Clock.Time * scrollSpeedU + phase) % 1, Clock.Time * scrollSpeedV % 1);
}
