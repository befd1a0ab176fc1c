/*
 * Chooses one piece of advice from the tray and the world's event. While the first icon holds an
 * item and nothing from this party has been used, it shows the way to an area of that type.
 * Otherwise it points at the note, unless an event is on.
 */
namespace quib.wimsel;

/// <summary>Shows a child where the first thing in the tray goes, and then how to start the music.</summary>
public sealed class PartyGuide : Guide
{
    public required PropParty party;
    public required Transform musicNote;

    bool dressed;

    protected override Advice? NextAdvice()
    {
        var tray = party.itemSelector!;
        if (dressed || tray.currentPropIcons is not [{ item: { } first }, ..])
        {
            var note = musicNote.Position + Vector2.UnitY;
            return GMC_World.Instance.worldEvent == GMC_World.EVENT.NONE ? Tap("s_prompt_party_music", note) : null;
        }

        var type = PropShed.ParseType<DropAreaParty.TYPE>(first.type);
        // False sorts before true, so an area with no item wins over one that has one.
        return party.dropAreas.Where(area => area.type == type).MinBy(area => area.currentItem is not null) is { prompt: { } prompt }
            ? FromTray(tray, "s_prompt_party_dress", prompt.Transform.Position - Vector2.UnitY)
            : null;
    }

    protected override void OnEnable() => PropSelector.OnAction += OnAction;

    protected override void OnDisable() => PropSelector.OnAction -= OnAction;

    void OnAction(PropSelector selector) => dressed |= selector == party;
}
