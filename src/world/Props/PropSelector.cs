namespace quib.wimsel;

/// <summary>A prop that takes the icons of a tray, points to itself while one is dragged, and may keep what it is given.</summary>
public class PropSelector : Prop, ISaveHandler
{
    public ItemSelector? itemSelector;
    public Prompt? prompt;

    /// <summary>True until the world's load pass, so that what is put back from storage is not announced as the child's doing.</summary>
    public bool loading = true;

    public static event Action<PropSelector>? OnAction;

    readonly List<Prop> held = [];

    /// <summary>What the child holds of this prop's things at the moment: icons from its trays, or its foods.</summary>
    protected IReadOnlyList<Prop> Held => held;

    /// <summary>Whether the hand holds something else besides the thing that is being put down.</summary>
    public bool HoldsAnother => held.Count > 1;

    public void FireOnActionDelegate()
    {
        if (!loading)
            OnAction.Announce(this);
    }

    public virtual void OnSelectionStart(Prop prop) => prompt?.SetEnabled(true);

    public virtual void OnSelectionEnd(Prop prop) => prompt?.SetEnabled(false);

    public virtual void Save() { }

    public virtual void Load() => loading = false;

    /// <summary>Joins the world's loads and saves. A zone opened on its own has no world, and then keeps nothing: false.</summary>
    protected bool RegisterWithWorld()
    {
        if (!GMC_World.Instance.Exists())
            return false;
        GMC_World.Instance.RegisterSaveHandler(this);
        return true;
    }

    /// <summary>Writes a record and the profiles in one save, so that no crash loses or doubles an item moved between them.</summary>
    protected static void SaveWithProfile(string key, object record)
    {
        RecordStore.Put(key, record);
        ProfileManager.Instance.Save();
    }

    protected override void OnEnable()
    {
        itemSelector?.OnPropIconDragStart += ItemSelector_OnPropIconDragStart;
        itemSelector?.OnPropIconDragEnd += ItemSelector_OnPropIconDragEnd;
    }

    protected override void OnDisable()
    {
        itemSelector?.OnPropIconDragStart -= ItemSelector_OnPropIconDragStart;
        itemSelector?.OnPropIconDragEnd -= ItemSelector_OnPropIconDragEnd;
    }

    protected virtual void ItemSelector_OnPropIconDragEnd(PropIcon propIcon, ItemSelector itemSelector) => LetGo(propIcon);

    /// <summary>A thing is picked up. Each one starts a selection, and they add up while several fingers hold one.</summary>
    protected void PickUp(Prop prop)
    {
        held.Remove(prop);
        held.Add(prop);
        OnSelectionStart(prop);
    }

    /// <summary>
    /// A thing is let go. The selection ends with the last one in the hand, so that the others can still be put down where they go;
    /// until then it starts again for the thing picked up last of those still held, so that what it shows is their way.
    /// </summary>
    protected void LetGo(Prop prop)
    {
        held.Remove(prop);
        held.RemoveAll(other => !other.Exists() || !other.Owner.IsActive);
        if (held.Count == 0)
            OnSelectionEnd(prop);
        else
            OnSelectionStart(held[^1]);
    }

    void ItemSelector_OnPropIconDragStart(PropIcon propIcon, ItemSelector itemSelector) => PickUp(propIcon);
}
