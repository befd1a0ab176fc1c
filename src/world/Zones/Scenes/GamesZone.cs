/*
 * Builds the rainbow notes before the list, because the basketball court needs the transform of
 * note_1.
 */
namespace quib.wimsel;

/// <summary>What stands in the playground.</summary>
static class GamesZone
{
    public static SceneObject[] Contents()
    {
        var notes = RainbowNotes.Build().At(-2.3f, 0.9f);
        return [GamesLandscape.Build(), notes, Basketball.Court(notes.Child("note_1").Transform)];
    }
}
