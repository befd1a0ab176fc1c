namespace quib.engine;

/// <summary>Fades all that is on and below its object, and decides whether it takes the pointer. Groups within groups add up.</summary>
public sealed class UiGroup : Component, IFaded
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, presses still stop here but nobody hears of them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal float TotalAlpha => Alpha * (Outer?.TotalAlpha ?? 1);

    internal bool AllInteractable => Interactable && (Outer?.AllInteractable ?? true);

    internal bool AllBlock => BlocksRaycasts && (Outer?.AllBlock ?? true);

    UiGroup? Outer => UiContext.Above(Owner).Group;
}
