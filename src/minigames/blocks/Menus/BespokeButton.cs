namespace quib.wimsel.tresks.blocks;

/// <summary>
/// One of the game's own buttons, which tells <see cref="GMC_Blocks.BespokeButtonActivity"/> what to do as it is pressed.
/// </summary>
public sealed class BespokeButton : Component, IPointerDownHandler
{
    public required GMC_Blocks gMC_Blocks;
    public required string buttonType;

    /// <summary>The index of an outline; otherwise 0 for left and 1 for right.</summary>
    public int ID;

    public string soundID = "";
    public bool pulsing;
    public float pulseSpeed = 1, startScale = 1, endScale = 1;

    public void OnPointerDown(PointerEvent pointer) => gMC_Blocks.BespokeButtonActivity(this);

    protected override void OnUpdate()
    {
        if (pulsing)
            Transform.LocalScale = new(Maths.Lerp(startScale, endScale, Maths.PingPong(Clock.Time * pulseSpeed, 1)));
    }
}
