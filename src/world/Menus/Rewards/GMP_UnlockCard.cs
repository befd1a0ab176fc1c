namespace quib.wimsel;

/// <summary>The card that shows the child one thing that they have won.</summary>
public sealed class GMP_UnlockCard : MenuPanel
{
    const float ShowTime = 2;

    /// <summary>Names the item when there is no picture of it.</summary>
    public required UiText m_textField;
    public required PropIcon m_propIcon;

    /// <summary>Tells the child in whose zone to look for it.</summary>
    public required UiImage m_zoneIcon;
    public required ParticleEmitter m_particleSystem;

    /// <summary>Shows the card and hides it again.</summary>
    public Routine ShowItem(Item item) => parentMenu!.Run(ShowAndHide(item));

    Steps ShowAndHide(Item item)
    {
        m_textField.Text = m_propIcon.Set(item) ? "" : "Item Unlocked\n" + item.name;
        m_zoneIcon.Picture = item.zone.Icon();
        var showing = parentMenu!.ShowPanel(menuPanelID);
        m_particleSystem.Play();
        yield return showing;
        yield return new WaitForActivitySeconds(ShowTime, ShouldPause);
        yield return parentMenu.HidePanel(menuPanelID);
    }
}
