namespace quib.wimsel.dravo.skate;

/// <summary>Shows, at the start of a run, where to tap.</summary>
public sealed class StartGamePanel : UIPanelBase;
