namespace quib.wimsel;

/// <summary>The parents' panel. Its cards refresh themselves each time it opens.</summary>
public sealed class GMP_Parents : MenuPanel
{
    /// <summary>Shows whose figures these are.</summary>
    public required UiImage profileImage;

    public delegate void OnPanelShowDelegate();

    public static event OnPanelShowDelegate? OnPanelShow;

    public override void OnBeforeShow()
    {
        profileImage.Picture = ProfileManager.Instance.Active.PictureOrDefault;
        OnPanelShow.AnnounceWith(static listener => listener());
        ZovAPI.LogScreen("parent", "Options");
    }
}
