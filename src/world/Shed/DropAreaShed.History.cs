namespace quib.wimsel;

// The steps through which undo and redo walk.
public sealed partial class DropAreaShed
{
    /// <summary>The most steps kept, the one that is shown among them.</summary>
    public int undoLimit = 2;

    /// <summary>
    /// Undo and redo walk through the steps without writing them. Otherwise an undo puts the older look on as a step of its own,
    /// so that a second undo brings back what the first took off, and there is nothing to redo.
    /// </summary>
    public bool supportRedo;

    /// <summary>Oldest first.</summary>
    public readonly List<Data> history = [];

    /// <summary>The place in <see cref="history"/> of the step that is shown.</summary>
    public int undoCounter;

    public bool CanUndo => history.Count > 0 && undoCounter > 0;

    public bool CanRedo => undoCounter < history.Count - 1;

    public void Undo()
    {
        if (!CanUndo)
            return;
        var step = history[--undoCounter];

        // Put on as a new step, the older look comes after all that there is.
        if (!supportRedo)
            undoCounter = history.Count - 1;
        Show(step, saveStep: !supportRedo);
    }

    public void Redo()
    {
        if (CanRedo)
            Show(history[++undoCounter], saveStep: !supportRedo);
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
