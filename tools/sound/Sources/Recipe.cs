/*
 * Turns a text of settings and layers into one finished take. Render sorts the lines into loop
 * length, closing effects, bed, mastering settings and layers, then Arrange places the layers in
 * time, the bed goes under them and mastering comes last. Nothing is placed until the last line is
 * read, so a loop line works wherever it stands.
 */
namespace quib.tools.sound;

/// <summary>A mono sound mixed from layers, one a line: an effect, a spoken line or a whole story.</summary>
sealed class Recipe(string filePath) : Source(filePath)
{
    const double Breath = 0.45;
    const double BedUnderLayers = -14;
    const double BedPlaysOn = 3.5;

    IEnumerable<string> Lines => Text.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0);

    public override IEnumerable<string> Uses =>
        Lines.Select(line => new Layer(line).Body).Where(body => body is ["use" or "bed", _]).Select(body => body[1]);

    public override Take Render(Library library)
    {
        var mastering = new Mastering();
        double? loop = null;
        List<string> lastEffects = [];
        List<(string Line, Layer Layer)> layers = [];
        Layer? bed = null;
        foreach (var line in Lines)
        {
            // A later loop or bed line replaces an earlier one, while the effects of several "all"
            // lines add up in order.
            var words = Words.Of(line);
            if (words is ["loop", var seconds])
                loop = Words.Positive(seconds);
            else if (words is ["all", "|", .. var effects])
                lastEffects.AddRange(effects);
            else if (new Layer(line) is { Body: ["bed", ..] } music)
                bed = music;
            else if (!mastering.TrySet(words))
                layers.Add((line, new Layer(line)));
        }
        if (layers.Count == 0)
            throw new SoundException("it has no layers");

        var mix = Arrange(layers, loop, library);
        if (bed != null)
        {
            // A 10 s mix asks for 13.5 s of bed, so the music outlasts the layers by the length
            // given to its fade.
            var music = bed.Render(library).Repeated(mix.Seconds + BedPlaysOn).Amplified(BedUnderLayers).Faded(0, BedPlaysOn);
            mix = Take.Mix([(0, mix), (0, music)]);
        }

        var kind = layers.Exists(entry => entry.Layer.IsSpeech) ? "voice" : "effect";
        return mastering.Finish(mix.Through([.. lastEffects]), kind, loop);
    }

    static Take Arrange(List<(string Line, Layer Layer)> layers, double? loop, Library library)
    {
        List<(double, Take)> parts = [];
        double previousEnd = 0, nextSpeech = 0;
        foreach (var (line, layer) in layers)
        {
            var take = Render(line, layer, library);
            // Without a loop the comparison with null is false, so the take is declicked.
            if (layer.IsSteady)
                take = take.Seconds > loop ? take.Spliced(loop.Value) : take.Declicked();

            // A null Gap makes the sum null and so falls through to the default. After speech that
            // ends at 2 s, the next speech starts at 2.45 s, another layer at 0, and a Gap of -3
            // is held at 0.
            var start = Math.Max(0, layer.Start ?? previousEnd + layer.Gap ?? (layer.IsSpeech ? nextSpeech : 0));
            parts.Add((start, take));
            previousEnd = start + take.Seconds;
            if (layer.IsSpeech)
                nextSpeech = previousEnd + Breath;
        }
        return Take.Mix(parts);
    }

    static Take Render(string line, Layer layer, Library library)
    {
        try
        {
            return layer.Render(library);
        }
        catch (SoundException fault)
        {
            throw new SoundException($"in '{line}': {fault.Message}");
        }
    }
}
