namespace quib.wimsel.morvs.salon;

/// <summary>The colours of a strand from root to tip, one at each link.</summary>
[System.Runtime.CompilerServices.InlineArray(Hair.maxControllPoints)]
public struct HairColours
{
    const int Last = Hair.maxControllPoints - 1;

    Color first;

    public HairColours(Color all) => ((Span<Color>)this).Fill(all);

    /// <summary>The colour a share of the way to the tip.</summary>
    public readonly Color At(float t)
    {
        int key = Math.Clamp((int)(t * Last), 0, Last - 1);
        return Blend(this[key], this[key + 1], Maths.Clamp01(t * Last - key));
    }

    /// <summary>The colours of a stretch of the strand, as those of a whole one.</summary>
    public readonly HairColours Between(float from, float to)
    {
        HairColours stretch = default;
        for (int key = 0; key <= Last; key++)
            stretch[key] = At(float.Lerp(from, to, (float)key / Last));
        return stretch;
    }

    /// <summary>Blends round the colour wheel, so that between orange and blue lies purple rather than mud.</summary>
    public static Color Blend(Color from, Color to, float t)
    {
        if (from == to)
            return from;
        Vector2 start = Tone(from), end = Tone(to);
        float startWeight = (1 - t) * start.Length(), endWeight = t * end.Length(), strength = startWeight + endWeight;

        // Between opposites the way through pink is prettier than the way through green.
        float turn = Maths.DeltaAngle(start.Angle(), end.Angle());
        if (MathF.Abs(turn) > 150 && MathF.Abs(Maths.DeltaAngle(start.Angle() + turn / 2, 120)) < 45)
            turn -= MathF.CopySign(360, turn);
        var tone = Maths.Direction(start.Angle() + turn * (strength > 0 ? endWeight / strength : 0)) * strength;
        float grey = float.Lerp(from.R + from.G + from.B, to.R + to.G + to.B, t) / 3;

        // Midway it is paled, for the pure hues in between are harsher than any of the paints.
        float detour = 1 - Vector2.Lerp(start, end, t).Length() / Math.Max(strength, 0.001f);
        return Color.Lerp(new(Channel(0), Channel(120), Channel(240)), Color.White, 0.3f * detour);

        float Channel(float hue) => Maths.Clamp01(grey + 2f / 3 * Vector2.Dot(tone, Maths.Direction(hue)));
    }

    /// <summary>A colour's place on the wheel, with red at 0 degrees and grey in the middle.</summary>
    static Vector2 Tone(Color colour) => new(colour.R - (colour.G + colour.B) / 2, (colour.G - colour.B) * MathF.Sqrt(3) / 2);
}
