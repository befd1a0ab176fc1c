/*
 * Shows each amount that CollectableManager awards and stirs the display, listening only while
 * enabled.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>What the last pickup was worth.</summary>
public sealed class PickupScoreDisplay(UiText scoreText) : UIDisplayBase
{
    public override void UpdateDisplay(int value)
    {
        // The quoted part is literal, so 50 reads "+ 50".
        scoreText.SetNumber(value, "'+ '0");
        Notify();
    }

    protected override void OnEnable() => CollectableManager.OnScoreAwarded += UpdateDisplay;

    protected override void OnDisable() => CollectableManager.OnScoreAwarded -= UpdateDisplay;
}
