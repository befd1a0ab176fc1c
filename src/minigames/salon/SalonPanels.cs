namespace quib.wimsel.morvs.salon;

/// <summary>The ids of the salon's menu and of its panels.</summary>
public static class SalonPanels
{
    public const string Menu = "Wimsel_Salon_UI";
    public const string Main = "panel_main", Pause = "panel_pause", Picker = "panel_picker";
    public const string Capture = "panel_capture", Snapshot = "panel_snapshot";
    public const string StyleTitle = "panel_title_style", AccessorizeTitle = "panel_title_accessorize";
    public const string CaptureTitle = "panel_title_capture";
}
