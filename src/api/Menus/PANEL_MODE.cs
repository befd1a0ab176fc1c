namespace quib.wimsel.api;

/// <summary>What a world menu shows a panel for.</summary>
public enum PANEL_MODE { None, Default, Init, New, Edit, Delete }
