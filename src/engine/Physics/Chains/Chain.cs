namespace quib.engine;

/// <summary>
/// Weightless links joined at an even spacing, the first pinned where it is and pointing up. However hard the links are pushed,
/// every step ends with each joint at its exact length and within its swing limit, so a chain cannot stretch or fly apart.
/// </summary>
public sealed class Chain
{
    const int Relaxations = 4;

    Vector2[] before = [];

    public List<PointMass> Links { get; } = [];

    /// <summary>The distance from each link to the next.</summary>
    public float Spacing { get; set; } = 1;

    /// <summary>Moves the chain on, and says whether there was anything to move.</summary>
    public bool Step(float seconds)
    {
        if (seconds <= 0 || Links.TrueForAll(static link => link.IsAtRest))
            return false;
        if (before.Length != Links.Count)
            before = new Vector2[Links.Count];

        Links[0].Stop();
        for (int i = 1; i < Links.Count; i++)
        {
            before[i] = Links[i].Position;

            // A link that leapt past its neighbour would turn the joint inside out.
            Links[i].Step(seconds, topSpeed: 0.5f * i * Spacing / seconds);
        }

        // Sharing each correction between both ends lets a tug at the tip swing the whole chain.
        for (int pass = 0; pass < Relaxations; pass++)
            for (int i = Links.Count - 1; i > 1; i--)
            {
                var correction = (AllowedPosition(i) - Links[i].Position) / 2;
                Links[i].Position += correction;
                Links[i - 1].Position -= correction;
            }

        for (int i = 1; i < Links.Count; i++)
        {
            Links[i].Position = AllowedPosition(i);
            var velocity = (Links[i].Position - before[i]) / seconds;
            Links[i].Velocity = velocity.LengthSquared() > 1e-6f ? velocity : Vector2.Zero;
        }
        return true;
    }

    /// <summary>The nearest place to where a link is that its joint to the link before allows.</summary>
    Vector2 AllowedPosition(int index)
    {
        var joint = Links[index - 1];
        var arriving = index > 1 ? joint.Position - Links[index - 2].Position : Vector2.UnitY;
        var leaving = Links[index].Position - joint.Position;
        float heading = arriving.Angle(), swing = Maths.DeltaAngle(heading, leaving.Angle());
        return joint.Position + Maths.Direction(heading + Math.Clamp(swing, -joint.SwingLimit, joint.SwingLimit)) * Spacing;
    }
}
