namespace quib.engine;

/// <summary>The value of every property of every target, as clips lay it over the rest pose. It knows targets only by number.</summary>
sealed class Pose(Func<Clip, string, int> findTarget)
{
    /// <summary>The value of a stepped property that no clip has a say in.</summary>
    public const float AtRest = -1;

    const int Properties = (int)Property.Visible + 1;

    readonly Dictionary<Clip, int[]> bindings = [];
    Slot[] slots = [];

    public float this[int target, Property property] => At(target, property).Value;

    public int AddTarget()
    {
        int target = slots.Length / Properties;
        Array.Resize(ref slots, slots.Length + Properties);
        for (var property = Property.X; property <= Property.Visible; property++)
            At(target, property).Value = At(target, property).Rest = property switch
            {
                <= Property.Yaw => 0,
                <= Property.Alpha => 1,
                _ => AtRest,
            };
        return target;
    }

    /// <summary>Whether a clip has a say in any of a range of properties now.</summary>
    public bool IsKeyed(int target, Property first, Property last)
    {
        for (var property = first; property <= last; property++)
            if (At(target, property).Keyed)
                return true;
        return false;
    }

    public Vector2 OffsetOf(int target) => new(this[target, Property.X], this[target, Property.Y]);

    public Vector2 ScaleOf(int target) => new(this[target, Property.ScaleX], this[target, Property.ScaleY]);

    public bool? VisibilityOf(int target) => this[target, Property.Visible] is var value && value == AtRest ? null : value > 0;

    public void Clear()
    {
        foreach (ref var slot in slots.AsSpan())
            (slot.Value, slot.Keyed) = (slot.Rest, false);
    }

    public void Apply(Clip clip, float time)
    {
        int[] targets = Bind(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            var channel = clip.Channels[i];
            float value = channel.ValueAt(time);
            if (targets[i] < 0 || channel.IsStepped && value == AtRest)
                continue;
            ref var slot = ref At(targets[i], channel.Property);
            (slot.Value, slot.Keyed) = (value, true);
        }
    }

    /// <summary>
    /// Has all that the clip keys glide from where it is now. Fading from a still, not from the outgoing clip, means that
    /// a fade may be interrupted by another without a jump.
    /// </summary>
    public void FadeFromHere(Clip clip, float seconds)
    {
        int[] targets = Bind(clip);
        for (int i = 0; i < targets.Length; i++)
        {
            var channel = clip.Channels[i];
            if (targets[i] < 0 || channel.IsStepped)
                continue;
            ref var slot = ref At(targets[i], channel.Property);

            // A somersault ends at 360, and must not unwind on the way to the next clip's 0.
            slot.FadeFrom = channel.Property is Property.Angle or Property.Yaw ? MathF.IEEERemainder(slot.Value, 360) : slot.Value;
            slot.FadeLeft = slot.FadeTime = seconds;
        }
    }

    /// <summary>Moves the fades on, and says whether any was running.</summary>
    public bool Fade(float seconds)
    {
        bool fading = false;
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.FadeLeft <= 0)
                continue;
            slot.FadeLeft = Math.Max(slot.FadeLeft - seconds, 0);
            float t = slot.FadeLeft / slot.FadeTime;
            slot.Value = float.Lerp(slot.Value, slot.FadeFrom, t * t * (3 - 2 * t));
            slot.Keyed |= slot.FadeLeft > 0;
            fading = true;
        }
        return fading;
    }

    ref Slot At(int target, Property property) => ref slots[target * Properties + (int)property];

    int[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var targets))
            return targets;
        targets = new int[clip.Channels.Length];
        for (int i = 0; i < targets.Length; i++)
            targets[i] = findTarget(clip, clip.Channels[i].Target);
        return bindings[clip] = targets;
    }

    struct Slot
    {
        public float Rest, Value, FadeFrom, FadeLeft, FadeTime;
        public bool Keyed;
    }
}
