/*
 * Keeps the live particles packed at the front of one array, with Count marking where they end.
 * Emit adds newborns at that end, Fly ages and moves them all and closes the gaps left by the
 * dead, and Draw reads what remains. Advance emits before it flies, so newborns move in the same
 * step and are counted in the extent. Positions are in the object's space when Local is set and in
 * world space otherwise, and ToWorld bridges the two.
 */
namespace quib.engine;

// The particles themselves: born, moved and drawn in one array that grows to the greatest number ever needed.
public sealed partial class ParticleEmitter
{
    Particle[] particles = [];
    /// <summary>
    /// Measured by Fly in the particles' own space. With no survivors it is built from inverted
    /// limits, so Bounds tests Count first.
    /// </summary>
    Rect extent;

    /// <summary>How many particles are in the air.</summary>
    public int Count { get; private set; }

    public override Rect Bounds => Count == 0 ? default : extent.Transformed(ToWorld);

    Matrix3x2 ToWorld => Local ? Transform.World : Matrix3x2.Identity;

    /// <summary>Throws some particles now, playing or not.</summary>
    public void Emit(int number)
    {
        // Particles beyond the limit are dropped: with 495 in the air and a limit of 500, Emit(12)
        // adds five.
        int total = Reserve(Count + number);
        var frame = Local ? Matrix3x2.Identity : Transform.World;
        while (Count < total)
            particles[Count++] = Born(frame);
    }

    /// <summary>Makes room ahead of time for so many in the air, so that an emitter made before play allocates nothing in it.</summary>
    public int Reserve(int number)
    {
        int total = Math.Min(number, MaxParticles);
        // Doubling keeps resizes rare. With a limit of 500, a need for 10 makes 32 slots, 20 makes
        // 40 and 300 makes 500.
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(total * 2, 32), MaxParticles));
        return total;
    }

    public override void Draw(Painter painter)
    {
        var toWorld = ToWorld;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime, size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            // VelocityX is not stored in the particle's velocity, so it is added here to face the
            // true course; wandering is left out.
            float angle = FaceTravel ? (particle.Velocity + new Vector2(VelocityX, 0)).Angle() : particle.Rotation;
            var tint = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            painter.Draw(particle.Picture, Maths.Placement(particle.Position, angle, new(size)) * toWorld, tint);
        }
    }

    Particle Born(in Matrix3x2 frame)
    {
        // With Angle 90 and Spread 60, directions run from 60 to 120 degrees.
        var direction = Maths.Direction(Angle + Spread * (Rng.Value - 0.5f));
        // Normalising after the transform lets the object turn the throw without its scale
        // changing the speed. The draws come from the shared seeded source in this order, so
        // reordering them changes what a seed produces.
        return new()
        {
            Picture = Rng.Pick(Pictures),
            Position = Vector2.Transform(Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) + direction * Radius.Draw(), frame),
            Velocity = Vector2.TransformNormal(direction, frame).Normalised() * Speed.Draw(),
            Color = Colors.Length == 0 ? Color : Color * Rng.Pick(Colors),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Phase = Rng.Value * 100,
        };
    }

    void Fly(float seconds)
    {
        var fall = Physics.Gravity * Gravity * seconds;
        // Dividing keeps the factor above zero however strong the drag: Drag 20 over 0.1 seconds
        // leaves a third, where 1 - 2 would reverse the flight.
        float keep = 1 / (1 + Drag * seconds), reach = 0;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        int kept = 0;

        // Survivors keep their order, or overlapping ones would flicker.
        for (int i = 0; i < Count; i++)
        {
            // This is a copy, so a particle survives only if it is written back below.
            var particle = particles[i];
            if ((particle.Age += seconds) >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity + fall) * keep;
            var move = (particle.Velocity + new Vector2(VelocityX, 0) + WanderOf(particle)) * seconds;
            if (Hits != Layers.None && Strikes(particle.Position, move))
                continue;
            particle.Position += move;
            particle.Rotation += particle.Spin * seconds;
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            // Width plus height is at least the diagonal, so the margin holds whichever way the
            // picture is turned.
            reach = MathF.Max(reach, particle.Size * (particle.Picture.Size.X + particle.Picture.Size.Y));
            particles[kept++] = particle;
        }
        // A hit handler may disable this emitter during the loop, which sets Count to zero; the
        // smaller number keeps it there.
        Count = Math.Min(Count, kept);
        extent = new Rect(min, max).Grown(reach * 2);
    }

    Vector2 WanderOf(in Particle particle) => Wander == Vector2.Zero
        ? default
        : Wander * new Vector2(MathF.Sin(particle.Phase + particle.Age * 1.9f), MathF.Sin(particle.Phase * 1.7f + particle.Age * 1.3f));

    bool Strikes(Vector2 from, Vector2 move)
    {
        (from, move) = (Vector2.Transform(from, ToWorld), Vector2.TransformNormal(move, ToWorld));
        if (Physics.Raycast(from, move, move.Length(), Hits) is not { Collider.Owner: var target })
            return false;
        // IsLive is tested just before each call, so a handler that an earlier one disabled is
        // skipped.
        for (int i = 0; i < target.Components.Length; i++)
            if (target.Components[i] is IParticleHitHandler handler and Component { IsLive: true })
                handler.OnParticleHit(this);
        return true;
    }

    struct Particle
    {
        public Picture Picture;
        public Vector2 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
    }
}
