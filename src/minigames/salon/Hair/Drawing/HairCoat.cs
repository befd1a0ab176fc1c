using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>
/// Draws one coat of the <see cref="HairLine"/> on its object. Each coat has a sorting order of its own, so that all the locks of
/// a head share one dark outline and merge into a mane, with only tonal partings between them.
/// </summary>
public sealed class HairCoat(HairCoat.Kind kind) : Renderer
{
    /// <summary>From back to front.</summary>
    public enum Kind { Outline, Under, Main, Over }

    const float Parting = 0.07f, RingletsApart = 2.1f;

    /// <summary>Each core that makes coats has a ribbon of its own.</summary>
    [ThreadStatic]
    static Ribbon? ribbonHere;

    [ThreadStatic]
    static List<Vector2>? placedHere;

    readonly LockMesh mesh = new();
    Rect extent;
    long madeFrame = -1;
    float madeFor;
    bool hasShape, reaches;

    public Kind kind { get; } = kind;

    /// <summary>In world units.</summary>
    public float OutlineWidth { get; init; }

    public override Rect Bounds => Line.Bounds;

    /// <summary>Once made, what its triangles reach: about half the room that its line's bounds leave for the widest curl.</summary>
    public override Rect? DrawnBounds => madeFrame != Clock.Frame ? Bounds : reaches ? extent.Transformed(Transform.World) : null;

    public override bool IsDense => true;

    /// <summary>How many it drew when last drawn.</summary>
    public int Triangles => mesh.Indices.Count / 3;

    public override bool MakesAhead => true;

    HairLine Line => field ??= Owner.Get<HairLine>();

    static Ribbon ribbon => ribbonHere ??= new();

    public override void MakeAhead(float pixelsPerUnit) => Make(pixelsPerUnit);

    /// <summary>Draws what was made ahead in this frame for this scale, and otherwise makes it first.</summary>
    public override void Draw(Painter painter)
    {
        var world = Transform.World;
        float pixelsPerUnit = painter.PixelsPerUnit(world);
        if (madeFrame != Clock.Frame || madeFor != pixelsPerUnit)
            Make(pixelsPerUnit);
        madeFrame = -1;
        if (hasShape)
            mesh.Draw(painter, world);
    }

    /// <summary>Stamped only once it is whole, so that what a fault left half made is made again when drawn.</summary>
    void Make(float pixelsPerUnit)
    {
        madeFrame = -1;
        ribbon.Begin(mesh, pixelsPerUnit);
        hasShape = Line.Points.Count >= 2;
        if (hasShape)
            Shape();
        // Two pixels spare, since the layer's edge is found on another path to the screen than the triangles are. What it reaches
        // is taken before the covered part is left out, so that the layers are as large as without it.
        extent = Rect.Enclosing(CollectionsMarshal.AsSpan(mesh.Vertices)).Grown(2 / pixelsPerUnit);
        reaches = mesh.Vertices.Count > 0;
        if (hasShape)
            LeaveOutCovered(pixelsPerUnit);
        (madeFrame, madeFor) = (Clock.Frame, pixelsPerUnit);
    }

    void Shape()
    {
        switch (kind)
        {
            case Kind.Outline:
                DrawOutline();
                break;
            case Kind.Under when TraceUnderCoat():
                ribbon.Fill(static (own, along) => Color.Lerp(Deepened(own), own, 0.7f * along - 0.4f));
                break;
            case Kind.Main:
                Wisp.Main.Trace(Line, ribbon);
                DrawLock(static (own, along) => Color.Lerp(own, Deepened(own), 1.1f - 1.5f * along));
                break;
            case Kind.Over:
                DrawOverCoat();
                break;
        }
    }

    /// <summary>Mixing in a colour's own square darkens it without turning it grey.</summary>
    static Color Deepened(Color colour) => Color.Lerp(colour, colour * colour, 0.6f) * new Color(0.86f, 0.78f, 0.86f);

    static Color Ink(Color own, float along) => Palette.Plum;

    static Color Lit(Color colour, float amount) => Color.Lerp(colour, new(1, 0.96f, 0.78f), amount);

    void DrawOutline()
    {
        if (TraceUnderCoat())
            ribbon.Outline(Ink, OutlineWidth);
        Wisp.Main.Trace(Line, ribbon);
        ribbon.Outline(Ink, OutlineWidth);
        if (TraceRinglet(0))
            ribbon.Outline(Ink, OutlineWidth);
    }

    void DrawOverCoat()
    {
        if (Line.IsBroad && Line.Length > 2)
        {
            Wisp.Over.Trace(Line, ribbon);
            DrawLock(static (own, along) => Lit(own, 0.34f * along));
        }
        for (int i = 0; TraceRinglet(i); i++)
        {
            ribbon.Fill(static (own, along) => Lit(own, 0.2f * along), static (own, _) => Deepened(own), Parting);
            ribbon.Swirl(static (own, _) => Deepened(own), width: 0.035f);
        }
    }

    void DrawLock(Ribbon.Shade shade)
    {
        ribbon.Fill(shade, static (own, _) => Deepened(own), Parting);

        // Ringlets cover the stretch where the streak would be.
        if (Line.Curl < 0.8f)
            ribbon.Streak(static (own, _) => Lit(own, 0.55f), from: 0.5f, to: 0.92f, aside: -0.42f * Line.Inside, width: 0.13f);
    }

    /// <summary>
    /// Curls are plump enough to leave no gaps, so the under coat slips behind its lock as that curls, and is then left out.
    /// </summary>
    bool TraceUnderCoat()
    {
        float tucked = Maths.InverseLerp(0.3f, 0.8f, Line.Curl);
        if (tucked < 1)
            Wisp.Under.Trace(Line, ribbon, tucked);
        return tucked < 1;
    }

    /// <summary>Gives the ribbon the shape of a ringlet, counted from the tip; false when the lock has no more.</summary>
    bool TraceRinglet(int index)
    {
        if (Ringlet(Line, index) is not var (centre, before, radius, colour))
            return false;
        ribbon.Clear();
        ribbon.Add(before, radius, colour);
        ribbon.Add(centre, radius, colour);
        return true;
    }

    /// <summary>A lock's ringlet, counted from the tip: a round about its centre, drawn from just before it; none when it has no more.</summary>
    public static (Vector2 Centre, Vector2 Before, float Radius, Color Colour)? Ringlet(HairLine line, int index)
    {
        float length = line.Length, t = 0.97f - (index > 0 ? index + line.Quirk - 0.6f : 0) * RingletsApart / length;
        float swell = Ease.OutQuad.Apply(Maths.Clamp01(line.Curl * 2 - 0.25f * (index + 1)));
        if (swell < 0.3f || (index > 0 && t * length < 1.6f))
            return null;
        float radius = line.RadiusFor(length) * swell * (1.05f + 0.5f * t + 0.25f * line.Quirk);
        var centre = line.PointAt(t);
        return (centre, centre - (centre - line.PointAt(t - 0.05f)).Normalised() * 0.05f, radius, line.Colours.At(t));
    }

    /// <summary>The coat on a lock's object that draws its ringlets.</summary>
    public static HairCoat? OverOf(SceneObject strand)
    {
        foreach (var component in strand.Components)
            if (component is HairCoat { kind: Kind.Over } over)
                return over;
        return null;
    }

    /// <summary>
    /// Drops the triangles that lie wholly inside a ringlet drawn later, of this lock or another of the mane: they would be
    /// painted only to be painted over, and thin triangles are what a software card and the cores are slowest at.
    /// </summary>
    void LeaveOutCovered(float pixelsPerUnit)
    {
        if (!RingletCover.LeavesOut || Owner.Find<Hair>() is not { hairSystem: { } system } hair || RingletCover.ToMane(Owner, system) is not { } toMane)
            return;
        var cover = system.Cover;
        cover.Ready(system, pixelsPerUnit);
        if (cover.RankOf(this, hair) is not { } rank)
            return;
        var placed = placedHere ??= [];
        placed.Clear();
        foreach (var vertex in mesh.Vertices)
            placed.Add(Vector2.Transform(vertex, toMane));
        var corners = CollectionsMarshal.AsSpan(mesh.Indices);
        var at = CollectionsMarshal.AsSpan(placed);
        int kept = 0, last = -1;
        for (int k = 0; k + 2 < corners.Length; k += 3)
        {
            var (a, b, c) = (corners[k], corners[k + 1], corners[k + 2]);
            if (!cover.Hides(rank, at[a], at[b], at[c], ref last))
                (corners[kept], corners[kept + 1], corners[kept + 2], kept) = (a, b, c, kept + 3);
        }
        mesh.Indices.RemoveRange(kept, mesh.Indices.Count - kept);
        if (kept < corners.Length)
            mesh.LeaveOutUnused();
    }
}
