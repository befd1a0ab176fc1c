/*
 * Shows and hides the main panel and the outline's bar as a pair, through the InlineMenuController
 * found above its object. OnCreate sets both the static Instance and that controller, so Show and
 * Hide may be called only after it.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>The group of the main panel, which also brings in and takes away the bar that belongs to an outline.</summary>
public sealed class MPG_Main : MenuPanelGroup
{
    public const string MainPanelID = "panel_main", TemplatePanelID = "panel_main_templates";

    public enum MODE { Normal, Template }

    InlineMenuController inlineMenuController = null!;

    public static MPG_Main Instance { get; private set; } = null!;

    public void Show(MODE mode)
    {
        inlineMenuController.ShowPanel(MainPanelID);
        if (mode == MODE.Template)
        {
            Log.Message(TemplatePanelID);
            inlineMenuController.ShowPanel(TemplatePanelID);
        }
        else
        {
            // A bar left from an outline has to go when free building returns.
            inlineMenuController.HidePanel(TemplatePanelID);
        }
    }

    public void Hide()
    {
        inlineMenuController.HidePanel(MainPanelID);
        inlineMenuController.HidePanel(TemplatePanelID);
    }

    protected override void OnCreate()
    {
        Instance = this;
        inlineMenuController = Owner.FindAbove<InlineMenuController>()!;
    }
}
