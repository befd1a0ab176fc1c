namespace quib.wimsel;

// The steps through which undo and redo walk.
public sealed partial class DropAreaShed
{
    /// <summary>The most steps kept, the one that is shown among them.</summary>
    public int undoLimit = 2;

    /// <summary>Oldest first.</summary>
    public readonly List<Data> history = [];

    /// <summary>The place in <see cref="history"/> of the step that is shown.</summary>
    public int undoCounter;

    public bool CanUndo => history.Count > 0 && undoCounter > 0;

    public bool CanRedo => undoCounter < history.Count - 1;

    public void Undo()
    {
        if (CanUndo)
            Show(history[--undoCounter], saveStep: false);
    }

    public void Redo()
    {
        if (CanRedo)
            Show(history[++undoCounter], saveStep: false);
    }

    static bool LookAlike(Data a, Data b) =>
        a.currentPattern.rowID == b.currentPattern.rowID && a.currentTint.rowID == b.currentTint.rowID
        && a.currentShape.rowID == b.currentShape.rowID;

    void SaveStep()
    {
        // What was undone has gone back to the tray; an undo that came upon it later would double it.
        while (CanRedo)
            history.RemoveAt(history.Count - 1);

        var step = new Data { currentPattern = data.currentPattern, currentTint = data.currentTint, currentShape = data.currentShape };
        if (history is [.., var last] && LookAlike(last, step))
            history.Clear();
        history.Add(step);
        if (history.Count > undoLimit)
            history.RemoveAt(0);
        undoCounter = history.Count - 1;
    }
}
