namespace quib.wimsel.morvs.salon;

/// <summary>
/// Draws points as a soft lock of hair that swells from its root and ends in a round tip. The dark outline is drawn apart, by a
/// <see cref="HairOutline"/> one order lower, so that neighbouring locks merge into one mane with only a tonal parting between them.
/// </summary>
public sealed class HairLine : Renderer
{
    const float Parting = 0.075f, RootShare = 0.55f, TipShare = 0.36f, FullestAt = 0.55f;

    readonly Ribbon ribbon = new();

    public HairColours Colours;

    /// <summary>From root to tip, in the object's own space.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; }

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
        HairColours edge = default, body = default, shine = default;
        for (int key = 0; key < Hair.maxControllPoints; key++)
        {
            // Mixing in a colour's own square deepens it without turning it grey.
            var colour = Colours[key];
            var deep = Color.Lerp(colour, colour * colour, 0.6f) * new Color(0.8f, 0.76f, 0.82f);
            (edge[key], shine[key]) = (deep, Color.Lerp(colour, Color.White, 0.38f));
            body[key] = Color.Lerp(colour, deep, 0.75f - 0.36f * key);
        }
        ribbon.Draw(painter, Transform.World, edge);
        ribbon.Draw(painter, Transform.World, body, grow: -Parting);
        ribbon.DrawStreak(painter, Transform.World, shine, from: 0.5f, to: 0.88f);
    }

    /// <summary>Works out the lock's shape for this frame's drawing, which begins with the outline.</summary>
    public Ribbon Shape()
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
            length += Vector2.Distance(Points[i - 1], Points[i]);

        // Longer locks are fuller, since the gaps between them widen away from the head.
        float fullest = Width / 2 * Math.Min(1 + 0.7f * length, 1.65f + 0.13f * length);
        ribbon.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            float t = i / (Points.Count - 1f), toTip = Maths.InverseLerp(FullestAt, 1, t);
            float share = t < FullestAt ? float.Lerp(RootShare, 1, Ease.OutSine.Apply(t / FullestAt)) : float.Lerp(1, TipShare, toTip * toTip);
            ribbon.Add(Points[i], Math.Max(fullest * share, 2 * Parting));
        }
        return ribbon;
    }

    protected override void OnCreate() => Layer = Layer;
}
