namespace quib.wimsel;

/// <summary>What stands in the playground.</summary>
static class GamesZone
{
    public static SceneObject[] Contents()
    {
        var notes = RainbowNotes.Build().At(-2, -0.28f);
        return [GamesLandscape.Build(), notes, Basketball.Court(notes.Child("note_1").Transform)];
    }
}
