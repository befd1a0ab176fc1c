namespace quib.wimsel.assets;

/// <summary>
/// Keys for the bones that come in pairs. Angles are in degrees and mirror on the left, so more is always outwards and up:
/// an arm is level at 60 and held high at 120, and an elbow at -90 lays the hand on the tummy.
/// </summary>
public static class Limbs
{
    public static Clip Arm(this Clip clip, Side side, params Keyframe[] lift) => clip.Pair("arm", side, lift);

    public static Clip Elbow(this Clip clip, Side side, params Keyframe[] bend) => clip.Pair("forearm", side, bend);

    public static Clip Leg(this Clip clip, Side side, params Keyframe[] kick) => clip.Pair("leg", side, kick);

    /// <summary>Ears point up, so for them more is inwards: they droop below zero. Zov and Dravo have none.</summary>
    public static Clip Ears(this Clip clip, params Keyframe[] perk) => clip.Pair("ear", Side.Both, perk);

    /// <summary>Waves one hand, the forearm doing most of the work.</summary>
    public static Clip Wave(this Clip clip, Side side, double start, double end, int times) => clip
        .Arm(side, Motion.Flutter(start, end, 72, 84, times))
        .Elbow(side, Motion.Flutter(start + 0.05, end, 8, 58, times));

    /// <summary>Marks time for a whole loop, each foot rising once a period by so many world units.</summary>
    public static Clip March(this Clip clip, double period, double height)
    {
        return clip.MoveY("leg_l", Lifts(0)).MoveY("leg_r", Lifts(period / 2));

        Keyframe[] Lifts(double first) =>
        [
            .. Enumerable.Range(0, (int)Math.Round(clip.Length / period))
                .Select(i => first + i * period)
                .SelectMany(at => new Keyframe[] { (at, 0), (at + period / 4, height), (at + period / 2, 0) }),
        ];
    }

    static Clip Pair(this Clip clip, string bone, Side side, Keyframe[] keys)
    {
        if (side.HasFlag(Side.Left))
            clip = clip.Rotate(bone + "_l", [.. keys.Select(key => key with { Value = -key.Value })]);
        return side.HasFlag(Side.Right) ? clip.Rotate(bone + "_r", keys) : clip;
    }
}
