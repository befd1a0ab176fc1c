namespace quib.wimsel;

/// <summary>A row of notes to play. A whole scale earns a reward.</summary>
public sealed class PropMusicalNotes : Prop
{
    const float LastNoteSeconds = 0.6f;

    /// <summary>A note's sound is this and its number in two digits.</summary>
    public string scalePreFix = "";

    public int scaleCount;

    /// <summary>Whether each button has its own note, rather than every press playing the next of the scale.</summary>
    public bool playByIndex;

    public required PropAnimation.RewardPlayer rewardPlayer;

    int notesIndex, count;

    public override void OnBeforeShow(ZONE zone) => notesIndex = 0;

    public void OnActionHandler(ButtonNote note)
    {
        if (scaleCount <= 0)
            return;
        SoundManager.Instance.Play($"{scalePreFix}{(playByIndex ? note.index : notesIndex):00}");
        notesIndex = (notesIndex + 1) % scaleCount;

        // A wrong note is passed over, so the child can go on from where the order broke.
        if (note.index == 1 || note.index == count + 1)
            count = note.index;
        if (playByIndex ? count != scaleCount : notesIndex != 0)
            return;
        count = 0;
        GM_Unlock.HoldBack(LastNoteSeconds);
        rewardPlayer.Process("", bypass: true);
    }
}
