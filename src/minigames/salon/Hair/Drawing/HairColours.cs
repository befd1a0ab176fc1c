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
        return Color.Lerp(this[key], this[key + 1], Maths.Clamp01(t * Last - key));
    }

    /// <summary>The colours of a stretch of the strand, as those of a whole one.</summary>
    public readonly HairColours Between(float from, float to)
    {
        HairColours stretch = default;
        for (int key = 0; key <= Last; key++)
            stretch[key] = At(float.Lerp(from, to, (float)key / Last));
        return stretch;
    }
}
