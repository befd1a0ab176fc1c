namespace quib.wimsel.dravo.skate;

/// <summary>The combo's badge, whose number grows and tumbles with every trick. One trick alone multiplies nothing, so it shows from two.</summary>
public sealed class ComboDisplay : UIDisplayBase
{
    /// <summary>The "×", and the number of tricks.</summary>
    public required UiText ComboText, NumberText;

    const float RANDOM_Z_ROT = 10, TEXT_SIZE_MODIFIER = 0.015f, TEXT_SCALE_LIMIT = 2;
    const int FirstShown = 2;

    int combo;

    public override void UpdateDisplay(int value)
    {
        NumberText.SetNumber(combo = value);
        if (value == 0)
        {
            ResetTextScale(NumberText);
            CloseIfSpent();
            return;
        }
        if (value < FirstShown)
            return;
        ShuntTextRotation(ComboText);
        ShuntTextRotation(NumberText);
        IncreaseTextScale(NumberText, value);
        Notify();
    }

    // A landing right after a trick finds the badge still stirring; it goes as soon as it has come to rest.
    protected override void OnUpdate() => CloseIfSpent();

    void CloseIfSpent()
    {
        if (combo != 0 || !CheckIfOpen())
            return;
        Close();
        SoundManager.Instance.PlayWithModulation(SkateSounds.ComboReset, 0.15f);
    }

    static void ShuntTextRotation(UiText text) => text.Transform.LocalRotation = Rng.Range(-RANDOM_Z_ROT, RANDOM_Z_ROT + 1);

    static void ResetTextScale(UiText text) => text.Transform.LocalScale = Vector2.One;

    static void IncreaseTextScale(UiText text, int combo)
    {
        var grown = text.Transform.LocalScale + new Vector2(combo * TEXT_SIZE_MODIFIER);
        if (grown.X <= TEXT_SCALE_LIMIT)
            text.Transform.LocalScale = grown;
    }
}
