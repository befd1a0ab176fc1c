namespace quib.engine;

/// <summary>Fades all that is on and below its object, and decides whether it takes the pointer. Groups within groups add up.</summary>
public sealed class UiGroup : Component, IFaded
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, presses still stop here but nobody hears of them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>
    /// Whether the large pictures on and below it reach the card while it is wholly clear, as it is in the frame in which it begins
    /// to fade in, so that its first drawing that shows does not wait for them.
    /// </summary>
    public bool ReadiedWhileClear { get; set; }

    internal float TotalAlpha => Alpha * (Outer?.TotalAlpha ?? 1);

    internal bool AllInteractable => Interactable && (Outer?.AllInteractable ?? true);

    internal bool AllBlock => BlocksRaycasts && (Outer?.AllBlock ?? true);

    internal bool AnyReadiedWhileClear => ReadiedWhileClear || (Outer?.AnyReadiedWhileClear ?? false);

    UiGroup? Outer => UiContext.Above(Owner).Group;
}
