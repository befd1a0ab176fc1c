namespace quib.wimsel.dravo.skate;

/// <summary>The pause panel.</summary>
public sealed class PauseMenu : UIPanelBase;
