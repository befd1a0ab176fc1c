namespace quib.wimsel.morvs.salon;

/// <summary>One of the shapes that make up a lock: it swells from the root, waves once, and flicks round into a soft tip.</summary>
/// <param name="Reach">How far along the line it goes, from 0 to 1.</param>
/// <param name="Fullness">Its width, as a share of the lock's.</param>
/// <param name="Aside">How far it strays from the line towards the outside of the curve, in half-widths of the lock.</param>
/// <param name="Pieces">How finely it is drawn; what is mostly hidden needs few.</param>
public sealed record Wisp(float Reach, float Fullness, float Aside, int Pieces)
{
    const float RootShare = 0.62f, FullestAt = 0.55f, TipShare = 0.43f, Thinnest = 0.11f;

    /// <summary>The lock itself, the darker hair behind it that closes the gaps, and the short pale hair that frames the face.</summary>
    public static readonly Wisp Main = new(1, 1, 0, 14), Under = new(0.88f, 1.15f, 0.7f, 7), Over = new(0.6f, 0.85f, 0.3f, 9);

    /// <param name="tucked">From 0 to 1: how far it has drawn in behind the lock itself.</param>
    public void Trace(HairLine line, Ribbon ribbon, float tucked = 0)
    {
        float length = line.Length, radius = line.RadiusFor(length), grown = Maths.InverseLerp(1, 3, length);
        float reach = Reach - 0.05f * line.Quirk;
        var left = (line.Points[^1] - line.Points[0]).Normalised().Perpendicular();

        ribbon.Clear();
        for (int i = 0; i <= Pieces; i++)
        {
            float t = (float)i / Pieces, toTip = Maths.InverseLerp(FullestAt, 1, t);
            float share = t < FullestAt
                ? float.Lerp(RootShare, 1, Ease.InOutSine.Apply(t / FullestAt))
                : float.Lerp(1, TipShare, toTip * toTip);
            float flick = line.Sweep * reach * t * t * (2.6f * t - 1.7f) * (1 - 0.7f * line.Curl);
            float stray = -line.Inside * Aside * (1 - tucked) * radius * t;
            ribbon.Add(
                line.PointAt(t * reach) + left * grown * (flick + stray),
                Math.Max(radius * float.Lerp(Fullness, 0.9f, tucked) * float.Lerp(share, 1, line.Curl), Thinnest),
                line.Colours.At(t * reach));
        }
    }
}
