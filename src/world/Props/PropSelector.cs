namespace quib.wimsel;

/// <summary>A prop that takes the icons of a tray, points to itself while one is dragged, and may keep what it is given.</summary>
public class PropSelector : Prop, ISaveHandler
{
    public ItemSelector? itemSelector;
    public Prompt? prompt;

    /// <summary>True until the world's load pass, so that what is put back from storage is not announced as the child's doing.</summary>
    public bool loading = true;

    public static event Action<PropSelector>? OnAction;

    public void FireOnActionDelegate()
    {
        if (!loading)
            OnAction?.Invoke(this);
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

    protected virtual void ItemSelector_OnPropIconDragEnd(PropIcon propIcon, ItemSelector itemSelector) => OnSelectionEnd(propIcon);

    void ItemSelector_OnPropIconDragStart(PropIcon propIcon, ItemSelector itemSelector) => OnSelectionStart(propIcon);
}
