namespace quib.wimsel.tresks.blocks;

/// <summary>The outline to fill: its border, the wash inside it, the hint, and the collider that corners are tested against.</summary>
public sealed class BuildTemplate : Component
{
    public required Sprite border, hint;
    public required Mesh wash;
    public required PolygonDrawer polygonDrawer;

    /// <summary>The wash's opacity while the outline is fully there.</summary>
    public float washAlpha = 0.5f;

    float fadeAlpha, targetAlpha;

    public void Show(GMC_Blocks.TemplateData outline)
    {
        Transform.Position = new(0, outline.yOffset);
        Owner.Get<PolygonCollider>().Points = outline.colliderPoints;
        (border.Picture, hint.Picture) = (outline.image, outline.hintImage);
        polygonDrawer.RawPoints.AddRange(outline.colliderPoints);
        polygonDrawer.ReDraw();
        (fadeAlpha, targetAlpha) = (0, 1);
        Owner.SetActive(true);
    }

    /// <summary>Fades it away over a second.</summary>
    public void HandleFadeOut() => targetAlpha = 0;

    protected override void OnLateUpdate()
    {
        fadeAlpha = Maths.MoveTowards(fadeAlpha, targetAlpha, Clock.Delta * (targetAlpha == 0 ? 1 : 3));
        border.Color = hint.Color = Color.White.WithAlpha(fadeAlpha);
        wash.Color = wash.Color.WithAlpha(fadeAlpha * washAlpha);
        wash.Enabled = fadeAlpha > 0;
    }
}
