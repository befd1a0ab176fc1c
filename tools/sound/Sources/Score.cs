/*
 * Plays the whole text through Band and masters the result as music, after reading the settings
 * from the "%%sound" lines.
 */
namespace quib.tools.sound;

/// <summary>A piece of music in ABC, with our own settings on "%%sound" lines.</summary>
sealed class Score(string filePath) : Source(filePath)
{
    public override Take Render(Library library)
    {
        var mastering = new Mastering();
        var loops = false;
        foreach (var line in Text.Split('\n'))
        {
            // Other lines are skipped here, but Band still gets them in Text.
            if (Words.Of(line) is not ["%%sound", .. var setting])
                continue;
            if (setting is ["loop"])
                loops = true;
            else if (!mastering.TrySet(setting))
                throw new SoundException($"'{line}' is not understood");
        }

        var (take, seconds) = Band.Play(Text, reverb: true);
        // The loop length is the one Band reports, not one written in the text.
        return mastering.Finish(take, "music", loops ? seconds : null);
    }
}
