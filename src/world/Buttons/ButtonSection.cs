namespace quib.wimsel;

/// <summary>Carries the child to a zone. It wears a present while that zone has something new.</summary>
public sealed class ButtonSection : ButtonBase
{
    public ZONE zone;
    public required SceneObject giftIcon;
    public required UiImage icon;

    public static event Action<ButtonSection>? OnSectionButtonAction;

    public override void OnDown()
    {
        base.OnDown();
        OnSectionButtonAction.Announce(this);
    }

    protected override void OnEnable()
    {
        GMC_World.OnSectionLockChange += OnLockChange;
        ProfileManager.OnProfileChange += ShowGift;
        icon.Picture = zone.Icon();

        // The button is hidden most of the time, and hears nothing then.
        OnLockChange(GMC_World.Instance is { locked: true });
        ShowGift(null);
    }

    protected override void OnDisable()
    {
        GMC_World.OnSectionLockChange -= OnLockChange;
        ProfileManager.OnProfileChange -= ShowGift;
    }

    void OnLockChange(bool worldLocked) => Interactable(!worldLocked, strict: true);

    void ShowGift(ProfileData? profile) => giftIcon.SetActive(ProfileManager.Instance.HasPendingItems(zone));
}
