namespace quib.wimsel.morvs.salon;

/// <summary>Puts a tool in the child's hand. The spray can waits until a colour has been picked.</summary>
public sealed class ButtonHairTool : ButtonTool
{
    public required HairSystem hairSystem;
    public HairSystem.MODE mode;

    /// <summary>Whether the tool is put down when the button goes off.</summary>
    public bool idleOnClose = true;

    /// <summary>Shown for as long as the tool is in hand.</summary>
    public SceneObject? halo;

    protected override void OnEnable()
    {
        base.OnEnable();
        hairSystem.OnModeChange += OnToolChange;
        ItemSelectorPackageBase.OnSelected += ItemSelectorPackageBase_OnSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        hairSystem.OnModeChange -= OnToolChange;
        ItemSelectorPackageBase.OnSelected -= ItemSelectorPackageBase_OnSelected;
    }

    protected override void _toggleGroup_OnToggle(ToggleGroup group)
    {
        base._toggleGroup_OnToggle(group);
        if (group.toggled && mode != HairSystem.MODE.Painting)
            hairSystem.mode = mode;
        else if (!group.toggled && idleOnClose && hairSystem.mode == mode)
            hairSystem.mode = HairSystem.MODE.Idle;
    }

    void ItemSelectorPackageBase_OnSelected(ItemSelectorPackageBase entry)
    {
        if (mode == HairSystem.MODE.Painting && Toggle.toggled && entry is ItemSelectorPackagePaint paint)
            (hairSystem.color, hairSystem.mode) = (paint.colour, mode);
    }

    void OnToolChange(HairSystem _) => halo?.SetActive(hairSystem.mode == mode);
}
