namespace quib.wimsel.assets;

/// <summary>Squash, stretch and leaving the ground: what makes a figure seem to weigh something.</summary>
public static class Weight
{
    const double Crouch = 0.16, Recovery = 0.24;

    /// <summary>Keys a bone's height as a share of its own (0.9 is squashed), and widens it to keep its bulk.</summary>
    public static Clip Squash(this Clip clip, string bone, params Keyframe[] height) => clip
        .ScaleY(bone, height)
        .ScaleX(bone, [.. height.Select(key => key with { Value = 1 + (1 - key.Value) * 0.7f })]);

    /// <summary>Breathes for a whole loop, the head and arms trailing the chest.</summary>
    public static Clip Breathe(this Clip clip, double period, double depth = 0.025) => clip
        .Squash("body", Motion.Swing(clip.Length, period, 1, 1 + depth))
        .MoveY("head", Motion.Swing(clip.Length, period, -depth, 0, lag: period / 8))
        .Arm(Side.Both, Motion.Swing(clip.Length, period, -2, 3, lag: period / 6));

    /// <summary>Crouches, springs, lands with a squash and recovers, once for each take-off.</summary>
    /// <param name="height">In world units.</param>
    /// <param name="air">Seconds from a take-off to its landing.</param>
    public static Clip Jump(this Clip clip, double height, double air, params double[] takeOffs)
    {
        double give = Math.Min(0.06 + 0.1 * height, 0.17), landed = Math.Max(takeOffs[0] - 2 * Crouch, 0);
        List<Keyframe> lift = [], squash = [(landed, 1)];
        foreach (double at in takeOffs)
        {
            lift.AddRange([(at, 0), (at + air / 2, height, Ease.OutQuad), (at + air, 0, Ease.InQuad)]);

            // In a run of hops, one landing is the crouch for the next.
            if (at - landed > Crouch)
                squash.Add((at - 0.06, 1 - give));
            squash.AddRange([(at + air * 0.15, 1 + give * 0.7), (at + air / 2, 1)]);
            squash.AddRange([(at + air, 1 + give * 0.3), (at + air + 0.06, 1 - give)]);
            landed = at + air;
        }
        squash.AddRange([(landed + Recovery, 1 + give * 0.2), (landed + Recovery * 1.6, 1)]);
        return clip.Lift([.. lift]).Squash("figure", [.. squash]);
    }

    /// <summary>Hops on every beat of a loop.</summary>
    public static Clip Bounce(this Clip clip, double period, double height)
    {
        var beats = Enumerable.Range(0, (int)Math.Round(clip.Length / period)).Select(i => i * period);
        double give = 0.04 + 0.12 * height;
        return clip
            .Lift([.. beats.SelectMany(at => new Keyframe[]
            {
                (at + period * 0.14, 0), (at + period * 0.5, height, Ease.OutQuad), (at + period * 0.86, 0, Ease.InQuad),
            })])
            .Squash("figure", [
                .. beats.SelectMany(at => new Keyframe[] { (at, 1 - give), (at + period * 0.28, 1 + give * 0.6), (at + period * 0.8, 1) }),
                (clip.Length, 1 - give),
            ]);
    }

    /// <summary>Raises the figure by so many world units, and shrinks the shadow that it leaves behind.</summary>
    public static Clip Lift(this Clip clip, params Keyframe[] height) => clip
        .MoveY("figure", height)
        .Scale("shadow", [.. height.Select(key => key with { Value = 1 / (1 + key.Value * 0.4f) })]);
}
