namespace quib.wimsel.morvs.salon;

/// <summary>
/// Draws points as a soft lock of hair that swells from its root and ends in a round tip. The dark outline is drawn apart, by a
/// <see cref="HairOutline"/> one order lower, so that neighbouring locks merge into one mane with only a tonal parting between them.
/// </summary>
public sealed class HairLine : Renderer
{
    const float Parting = 0.075f, RootShare = 0.7f, TipShare = 0.42f, FullestAt = 0.42f, Slimmest = 0.34f;

    readonly Ribbon ribbon = new();

    public HairColours Colours;

    /// <summary>From root to tip, in the object's own space.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; }

    /// <summary>How far the tip curves to the left, in world units. It makes hair of what would otherwise be petals.</summary>
    public float Sweep { get; set; }

    /// <summary>From 0 to 1. A curled lock ends in a plump ringlet rather than a point.</summary>
    public float Curl { get; set; }

    /// <summary>The lock takes two orders: twice this for itself, and the one below for its outline.</summary>
    public int Layer
    {
        get => Order / 2;
        set
        {
            Order = 2 * value;
            if (Owner?.Find<HairOutline>() is { } outline)
                outline.Order = Order - 1;
        }
    }

    public override Rect Bounds =>
        Rect.Enclosing(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points)).Grown(2 * Width).Transformed(Transform.World);

    public override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;
        ribbon.Begin(painter, Transform.World);
        ribbon.Fill(static (own, _) => Deepened(own));
        ribbon.Fill(static (own, along) => Color.Lerp(own, Deepened(own), 0.75f - 1.1f * along), grow: -Parting);

        float outside = Sweep > 0 ? -1 : 1;
        ribbon.Streak(static (own, _) => Color.Lerp(own, Color.White, 0.38f), from: 0.42f, to: 0.95f, aside: 0.45f * outside, width: 0.13f);
        if (Curl > 0.3f)
            ribbon.Swirl(static (own, _) => Deepened(own), width: 0.04f * Curl);
        else if (Width > Slimmest)
            ribbon.Streak(static (own, _) => Deepened(own), from: 0.1f, to: 0.85f, aside: -0.05f * outside, width: 0.05f);
        ribbon.End(painter, Transform.World);
    }

    /// <summary>Works out the lock's shape for this frame's drawing, which begins with the outline.</summary>
    public Ribbon Shape()
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector2.Distance(Points[i - 1], Points[i]);

        // Longer locks are fuller, since the gaps between them widen away from the head.
        float fullest = Math.Max(Width, Slimmest) / 2 * Math.Min(1 + 0.7f * length, 1.75f + 0.13f * length);
        var sweep = (Points[^1] - Points[0]).Normalised().Perpendicular() * Sweep * Math.Min(length / 2.5f, 1);
        ribbon.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            float t = i / (Points.Count - 1f), toTip = Maths.InverseLerp(FullestAt, 1, t);
            float share = t < FullestAt
                ? float.Lerp(RootShare, 1, Ease.OutSine.Apply(t / FullestAt))
                : float.Lerp(1, TipShare, toTip * toTip);
            share = float.Lerp(share, 0.8f + 0.4f * t * t * t, Curl);
            ribbon.Add(Points[i] + sweep * t * (2.2f * t - 1.2f), Math.Max(fullest * share, 2 * Parting), Colours.At(t));
        }
        return ribbon;
    }

    protected override void OnCreate() => Layer = Layer;

    /// <summary>Mixing in a colour's own square darkens it without turning it grey.</summary>
    static Color Deepened(Color colour) => Color.Lerp(colour, colour * colour, 0.6f) * new Color(0.8f, 0.76f, 0.82f);
}
