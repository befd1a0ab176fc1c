namespace quib.wimsel.harvest;

/// <summary>A crop as a tuft of wheat: standing, trodden darker by each pass of the wheels, or cut to stubble.</summary>
public sealed class CropItemWheat : ACropItem
{
    const float Darkening = 0.1f, Fading = 0.4f;
    const int TintFrames = 5;

    /// <summary>The standing plant, the ears within it, and the stubble.</summary>
    public required SceneObject cropGroup, cropHead, cropCut;

    public required Sprite cropSpriteRenderer;

    /// <summary>How many degrees the ears may lean either way.</summary>
    public float rotAmount = 5;

    Routine? tinting;

    public override void Refresh()
    {
        tinting?.Stop();
        SwitchSpriteToCut(false);
        cropSpriteRenderer.Color = Color.White;
        OrientSprites();
    }

    /// <summary>Leans the ears a little, so that no two rows look alike.</summary>
    void OrientSprites() => cropHead.Transform.LocalRotation = Rng.Range(-rotAmount, rotAmount);

    public override void PreCollected()
    {
        if (tinting is not { IsRunning: true })
            tinting = Run(TintSpriteSlowly());
    }

    public override void Collected() => SwitchSpriteToCut(true);

    public override void Precut() => SwitchSpriteToCut(true);

    void SwitchSpriteToCut(bool value)
    {
        cropGroup.SetActive(!value);
        cropCut.SetActive(value);
    }

    Steps TintSpriteSlowly()
    {
        var start = cropSpriteRenderer.Color;
        var target = new Color(start.R - Darkening, start.G - Darkening, start.B - Darkening, start.A - Fading);
        for (int frame = 1; frame <= TintFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            cropSpriteRenderer.Color = Color.Lerp(start, target, (float)frame / TintFrames);
        }
    }
}
