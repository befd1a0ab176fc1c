/*
 * Advice is offered only while the editor's state is Live. Entering Live explains unasked until
 * the shed has changed once, and after that only when the tray is empty; any other state hushes
 * it. Enabling and disabling add and remove the same two handlers.
 */
namespace quib.wimsel;

/// <summary>Shows a child how to decorate and how to rub out. It lives on the editor's canvas, whose world is the screen.</summary>
public sealed class ShedEditorGuide : Guide
{
    public required ShedController editor;

    bool hasDropped;

    PropShed Shed => editor.shedSetter;

    public void ExplainRubber() => Show(() => new("s_prompt_shed_rubber", Shed.rubberButton!.Transform.Position, Shed.PlaceFor(null)));

    protected override Advice? NextAdvice()
    {
        if (editor.state != ShedController.STATE.Live)
            return null;
        var tray = Shed.itemSelector!;
        // With an empty tray FirstOrDefault gives null, so PlaceFor gets null, as it does for the
        // rubber.
        return FromTray(tray, "s_prompt_shed_decorate", Shed.PlaceFor(tray.currentPropIcons.FirstOrDefault()?.item));
    }

    protected override Vector2 ToScreen(Vector2 point) => point;

    protected override void OnEnable()
    {
        editor.OnStateChange += OnStateChange;
        Shed.OnChanged += OnChanged;
    }

    protected override void OnDisable()
    {
        editor.OnStateChange -= OnStateChange;
        Shed.OnChanged -= OnChanged;
    }

    void OnChanged() => hasDropped = true;

    void OnStateChange(ShedController.STATE state)
    {
        if (state != ShedController.STATE.Live)
            Hush();
        else if (!hasDropped || Shed.itemSelector!.currentPropIcons.Count == 0)
            Explain();
    }
}
