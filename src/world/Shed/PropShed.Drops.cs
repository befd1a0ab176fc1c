namespace quib.wimsel;

// Hovering and dropping: decorations, and the rubber, which is anything dragged that is not an icon.
public sealed partial class PropShed
{
    /// <summary>An area took a decoration or, with none, the rubber.</summary>
    public event Action<DropAreaShed, ShedItem?>? OnDropped;

    /// <summary>A good place to drop an item or, with none, the rubber.</summary>
    public Vector2 PlaceFor(Item? item)
    {
        var decoration = ParseItem(item);
        var willing = _dropAreas.Where(area => decoration is null ? !area.IsReset() : area.CanDropItem(decoration));
        return (willing.MaxBy(area => area.Middle.Y) ?? _dropAreas[0]).Middle;
    }

    public override void OnSelectionStart(Prop prop)
    {
        PointOut(prop.item);
        base.OnSelectionStart(prop);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ButtonBase.OnAction += OnButtonDown;
        ButtonBase.OnActionUp += OnButtonUp;
        DropArea.SuccesfulEnter += OnEnter;
        DropArea.SuccesfulExit += OnExit;
        DropArea.SuccesfulDrop += OnDrop;
        GMC_World.OnModeChange += OnModeChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonBase.OnAction -= OnButtonDown;
        ButtonBase.OnActionUp -= OnButtonUp;
        DropArea.SuccesfulEnter -= OnEnter;
        DropArea.SuccesfulExit -= OnExit;
        DropArea.SuccesfulDrop -= OnDrop;
        GMC_World.OnModeChange -= OnModeChange;
    }

    static ShedItem? DecorationOf(SceneObject dragged) => ParseItem(dragged.Find<PropIcon>()?.item);

    // The marker bobs within its parent, so it is the parent that is moved.
    void PointOut(Item? item) => prompt?.Transform.Parent!.Position = PlaceFor(item);

    /// <summary>A shape goes to the area of its kind, wherever on this shed it is held.</summary>
    DropAreaShed? TargetOf(ShedItem? decoration, DropArea over) =>
        decoration?.type == ShedItem.TYPE.Shape ? AreaOf(decoration.shapeType) : over as DropAreaShed;

    void OnEnter(SceneObject dragged, DropArea over)
    {
        if (!over.Owner.IsWithin(Owner))
            return;
        var decoration = DecorationOf(dragged);
        if (TargetOf(decoration, over) is { } target)
            target.Hover(decoration is null ? !target.IsReset() : target.CanDropItem(decoration), on: true);
    }

    void OnExit(SceneObject dragged, DropArea over) => _dropAreas.ForEach(static area => area.Hover(false, on: false));

    void OnDrop(SceneObject dragged, DropArea over)
    {
        if (!over.Owner.IsWithin(Owner))
            return;
        OnExit(dragged, over);
        var decoration = DecorationOf(dragged);
        if (TargetOf(decoration, over) is not { } target)
            return;
        if (decoration is null)
            RubOut(target);
        else if (target.Set(decoration, saveStep: true))
            UseUp(dragged.Get<PropIcon>(), decoration, target);
    }

    void RubOut(DropAreaShed area)
    {
        area.Refresh();
        SoundManager.Instance.Play("s_sfx_shed_rubber");
        ZovAPI.LogEvent("shedReset", "area", area.type.ToString());
        Remember([area], item: null);
        OnDropped.Announce(area, null);
    }

    void UseUp(PropIcon icon, ShedItem decoration, DropAreaShed area)
    {
        SoundManager.Instance.Play(decoration.type == ShedItem.TYPE.Shape ? "s_sfx_sawing_wood" : "s_sfx_splat_01");
        icon.itemSelector.RemoveProp(icon, animate: true);
        ZovAPI.LogEvent("shedModified", "item", icon.item!.rowID);
        Remember([area], icon.item.persistent ? null : icon.item);
        OnDropped.Announce(area, decoration);
    }
}
