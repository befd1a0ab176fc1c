using System.Runtime.InteropServices;

namespace quib.wimsel.morvs.salon;

/// <summary>
/// The look of a strand, or of a piece cut from one: a line of points dressed as a soft lock of hair. The <see cref="HairCoat"/>s on
/// its object draw it.
/// </summary>
public sealed class HairLine : Component
{
    const float Slimmest = 0.36f;

    public HairColours Colours;

    /// <summary>From root to tip, in the object's own space.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; }

    /// <summary>How far the tip curves to the left, in world units. It makes hair of what would otherwise be petals.</summary>
    public float Sweep { get; set; }

    /// <summary>From 0 to 1. A curled lock is plump to its end, and winds into ringlets.</summary>
    public float Curl { get; set; }

    /// <summary>From 0 to 1: what makes this lock unlike its neighbours.</summary>
    public float Quirk { get; set; }

    /// <summary>The sorting order of its top coat; the others lie just below.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            foreach (var component in Owner.Components)
                if (component is HairCoat coat)
                    coat.Order = value - (HairCoat.Kind.Over - coat.kind);
        }
    }

    public Rect Bounds => Rect.Enclosing(CollectionsMarshal.AsSpan(Points)).Grown(1.5f).Transformed(Transform.World);

    /// <summary>Whether it is a whole tuft's one lock, rather than a strand of a parted tuft.</summary>
    public bool IsBroad => Width > Slimmest;

    /// <summary>1 if the tip curves to the left, and -1 if to the right.</summary>
    public float Inside => Sweep >= 0 ? 1 : -1;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Points.Count; i++)
                length += Vector2.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>
    /// Half the greatest width of a lock. Longer ones are fuller, since the gaps between them widen away from the head; long
    /// ringlets the more, for they are parted in three and would let the picture behind show through.
    /// </summary>
    public float RadiusFor(float length) =>
        Math.Max(Width, Slimmest) / 2 * Math.Min(1 + 0.7f * length, 1.5f + 0.16f * length) * (1 + 0.1f * Curl * Math.Max(length - 2.5f, 0));

    /// <summary>The point a share of the way to the tip.</summary>
    public Vector2 PointAt(float t)
    {
        float place = t * (Points.Count - 1);
        int i = Math.Clamp((int)place, 0, Points.Count - 2);
        return Vector2.Lerp(Points[i], Points[i + 1], place - i);
    }
}
