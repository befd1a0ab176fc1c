namespace quib.wimsel;

/// <summary>A paging arrow. It shows where it leads by one of its children, each named "icon_" and a zone.</summary>
public sealed class ButtonPagination : Component, IPointerDownHandler
{
    public enum ACTION { NEXT, PREV }

    public ACTION action;

    SceneObject? lastIcon;

    public static event Action<ButtonPagination>? OnPaginate;

    public void OnPointerDown(PointerEvent pointer) => OnIteraction();

    public void OnIteraction() => OnPaginate.Announce(this);

    protected override void OnCreate() => GMC_World.OnSectionChange += OnSectionChange;

    protected override void OnDestroy() => GMC_World.OnSectionChange -= OnSectionChange;

    void OnSectionChange(ZONE next, ZONE prev, ZONE current, bool pulse)
    {
        var icon = Owner.FindChild("icon_" + (action == ACTION.NEXT ? next : prev).LowerName());
        if (icon != lastIcon)
            lastIcon?.SetActive(false);
        icon?.SetActive(true);
        lastIcon = icon;
    }
}
