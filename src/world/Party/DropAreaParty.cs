namespace quib.wimsel;

/// <summary>A head for a hat, a string for bunting, or the air in which a popper goes off.</summary>
public sealed class DropAreaParty : DropArea
{
    public enum TYPE { Hat, Bunting, Popper }

    public TYPE type;
    public Prompt? prompt;
    public PropParty propParty = null!;

    /// <summary>The hat, or the bunting's pattern and its cloth.</summary>
    public Sprite? spriteRenderer, patternRenderer, maskRenderer;

    /// <summary>The hat or bunting that it shows.</summary>
    public Item? currentItem;

    /// <summary>It has a new hat or new bunting to show, be it from the child's hand or from storage.</summary>
    public event Action? OnDressed;

    /// <summary>Shows an item, and says whether that uses it up: not if it is here already, or of another kind.</summary>
    public bool AddItem(Item item, Vector2 pointerPosition = default)
    {
        if (PropShed.ParseType<TYPE>(item.type) != type || currentItem?.rowID == item.rowID || PropParty.ParseItem(item) is not { } parsed)
            return false;

        if (type == TYPE.Popper)
            Game.Catalogue.Resource<Template>(parsed.Path).Spawn(Owner).Transform.Position = pointerPosition;
        else
        {
            Dress(parsed);
            currentItem = item;
            OnDressed.Announce();
        }
        ZovAPI.LogEvent("party" + type, type.ToString().ToLowerInvariant(), item.rowID);
        item.pending = false;
        return true;
    }

    public void ShowPrompt(bool value) => prompt?.SetEnabled(value);

    /// <summary>
    /// Where a thing let go over this place goes. With things of two kinds in the hand the places of both are open, and one
    /// may lie over another (the bunting's string hangs over Noddo): a thing of another kind goes to an open place of its
    /// own under the same point.
    /// </summary>
    DropAreaParty PlaceFor(Item item, Vector2 point)
    {
        var kind = PropShed.ParseType<TYPE>(item.type);
        return kind == type ? this
            : propParty.dropAreas.Find(area => area.type == kind && area.Owner.Get<BoxCollider>() is { Enabled: true } box && box.Contains(point))
            ?? this;
    }

    public void SetColliderActive(bool value) => Owner.Get<BoxCollider>().Enabled = value;

    protected override void OnDropHander(SceneObject droppedObject)
    {
        var point = droppedObject.Transform.Position;
        if (droppedObject.Find<PropIcon>() is not { item: { } item } icon || !PlaceFor(item, point).AddItem(item, point))
            return;
        icon.itemSelector.RemoveProp(icon, animate: true);
        propParty.Save();
        if (!propParty.HoldsAnother)
        {
            propParty.EnableDisableDropAreas(false);
            propParty.EnableDisablePrompts(false);
        }
        propParty.FireOnActionDelegate();
    }

    void Dress(PropParty.PartyItem item)
    {
        if (type == TYPE.Hat)
            spriteRenderer!.Picture = Prop.Load(item.Path);
        else
            (patternRenderer!.Picture, patternRenderer.Color, maskRenderer!.Color) = (Prop.Load(item.Path), item.ColourA, item.ColourB);
    }
}
