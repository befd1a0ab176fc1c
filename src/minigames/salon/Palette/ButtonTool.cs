namespace quib.wimsel.morvs.salon;

/// <summary>A button on the counter. It rises while it is switched on, and one that carries entries opens the picker with them.</summary>
public class ButtonTool : Component
{
    public const string ShowFlow = "Show", HideFlow = "Hide";

    public enum TYPE { Normal, ItemSelector }

    public enum STATE { Idle, Active }

    /// <summary>The name under which the picker shows its entries.</summary>
    public string groupName = "";

    public Template<ItemSelectorPackageBase>[] itemSelectorPackages = [];

    public TYPE type => itemSelectorPackages.Length > 0 ? TYPE.ItemSelector : TYPE.Normal;

    public STATE state { get; private set; }

    public ToggleGroup Toggle => field ??= Owner.Get<ToggleGroup>();

    protected override void OnEnable() => Toggle.OnToggle += _toggleGroup_OnToggle;

    protected override void OnDisable() => Toggle.OnToggle -= _toggleGroup_OnToggle;

    protected virtual void _toggleGroup_OnToggle(ToggleGroup group)
    {
        if (type == TYPE.ItemSelector && group.toggled
            && ItemSelector.Instance?.SetItemPackages(itemSelectorPackages, groupName) is not true)
        {
            group.toggled = false;
            return;
        }
        if (type == TYPE.ItemSelector && !group.toggled && ItemSelector.Instance?.CurrentGroup == groupName)
            ItemSelector.Instance.ClosePanel();

        state = group.toggled ? STATE.Active : STATE.Idle;
        Run(Owner.Get<FlowController>().PlayFlowAndWait(group.toggled ? ShowFlow : HideFlow));
    }
}
