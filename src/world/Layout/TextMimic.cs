namespace quib.wimsel.dravo.skate;

/// <summary>Makes the text on its object say whatever another one says.</summary>
public sealed class TextMimic : Component
{
    public required UiText MimicText;

    protected override void OnLateUpdate() => Owner.Get<UiText>().Text = MimicText.Text;
}
