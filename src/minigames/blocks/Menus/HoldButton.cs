namespace quib.wimsel.tresks.blocks;

/// <summary>A button that acts only when it has been held until its ring is full, so that a stray tap does nothing.</summary>
public abstract class HoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required UiImage maskImage;

    /// <summary>Rings a second.</summary>
    public float fillSpeed = 1;

    /// <summary>Said when the button is let go too soon.</summary>
    public string hintSoundID = "";

    bool buttonHeld;
    float fillAmount;

    public void OnPointerDown(PointerEvent pointer) => SetButtonHeld(true);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (buttonHeld && hintSoundID != "")
            SoundManager.Instance.Play(hintSoundID, weight: 1);
        SetButtonHeld(false);
    }

    public void SetButtonHeld(bool held)
    {
        if (held == buttonHeld)
            return;
        (buttonHeld, fillAmount, maskImage.FillAmount) = (held, 0, 1);
        OnHoldChanged(held);
    }

    protected abstract void OnFilled();

    protected virtual void OnHoldChanged(bool held) { }

    protected override void OnUpdate()
    {
        if (!buttonHeld)
            return;
        maskImage.FillAmount = fillAmount += Clock.Delta * fillSpeed;
        if (fillAmount < 1)
            return;
        SetButtonHeld(false);
        OnFilled();
    }

    protected override void OnDisable() => SetButtonHeld(false);
}
