/*
 * Builds the pickups that ChunkPlan places, and the short effects for taking them. Bones and bolts
 * share one recipe and differ in picture, motion and the values on their Collectable. The golden
 * bone and the bolt get turning rays as well.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipes of bones and bolts, and of what is seen when one is taken. Points are small enough for a child to count.</summary>
static class Pickups
{
    /// <summary>
    /// The first and last values are equal, so the loop closes without a jerk.
    /// </summary>
    static readonly Clip Bob = new Clip("bob", 1.4f).MoveY(-0.1, 0.1, -0.1).Rotate(8, 28, 8);
    static readonly Clip Throb = new Clip("throb", 0.7f).Scale(1, 1.14, 1).Rotate(-5, 5, -5);

    public static SceneObject Bone(float x, float y) => Pickup("bone", x, y, new() { ScoreAward = 1 }, Bob);

    public static SceneObject GoldenBone(float x, float y) =>
        Pickup("golden_bone", x, y, new() { ScoreAward = 5 }, Bob).Shining(Palette.Cream);

    /// <summary>
    /// DoSpeedBoost is what CourseSpeedController looks for; pickups without it leave the speed
    /// alone.
    /// </summary>
    public static SceneObject Bolt(float x, float y) =>
        Pickup("bolt", x, y, new() { ScoreAward = 1, DoSpeedBoost = true }, Throb).Shining(Palette.Sun);

    /// <summary>
    /// DestroyWhenDone sits on the stars, which live 0.4 to 0.6 seconds, and not on the ring, which
    /// is gone after 0.3.
    /// </summary>
    public static SceneObject BoneEaten() => new("bone_eaten")
    {
        Ring(Color.White, size: 1.1f),
        new ParticleEmitter(["kit/spark_star", "kit/sparkle"], Depth.Effects)
        {
            Local = true, Burst = 7, Spread = 360, Speed = (3, 6), Drag = 3, VelocityX = 4, Lifetime = (0.4f, 0.6f), Size = (0.7f, 1.1f),
            Spin = (-200, 200), Colors = [Palette.Sun, Palette.Cream], SizeOverLife = ParticleEmitter.Twinkle, DestroyWhenDone = true,
        },
    };

    public static SceneObject BoltBoosted() => new("bolt_boosted")
    {
        Ring(Palette.Sun, size: 3),
        new ParticleEmitter("kit/spark_star", Depth.Effects)
        {
            Local = true, Burst = 22, Spread = 360, Speed = (5, 11), Drag = 3, VelocityX = 7, Lifetime = (0.5f, 0.9f), Size = (0.9f, 1.6f),
            Spin = (-300, 300), Colors = Palette.Party, SizeOverLife = ParticleEmitter.Twinkle, DestroyWhenDone = true,
        },
    };

    /// <summary>
    /// The motion plays on the child, so the trigger stays where the plan put it. Bones 2 apart
    /// start 0.26 seconds apart in the clip; at x = 18 the offset is 2.34 % 1.4 = 0.94.
    /// </summary>
    static SceneObject Pickup(string name, float x, float y, Collectable collectable, Clip motion) => new(name, at: (x, y))
    {
        collectable,
        new CircleCollider(0.5f) { IsTrigger = true },

        // Each is a little behind its neighbour, so that a row of them ripples.
        new SceneObject("picture")
        {
            new Sprite("skate/pickups/" + name, Depth.Pickups),
            ClipPlayer.Looping(motion, x * 0.13f % motion.Length),
        },
    };

    /// <summary>
    /// The rays are a child of their own, so they turn without taking on the picture's bobbing, and
    /// are drawn one step behind it.
    /// </summary>
    static SceneObject Shining(this SceneObject pickup, Color color) => pickup.With(new SceneObject("rays")
    {
        new Sprite("kit/rays", Depth.Pickups - 1) { Size = new(3.8f), Color = color },
        ClipPlayer.Looping(new Clip("turn", 8).Rotate((0, 0), (8, -360, Ease.Linear))),
    });

    static ParticleEmitter Ring(Color color, float size) => new("kit/ring", Depth.Pickups)
    {
        Local = true, Burst = 1, Lifetime = 0.3f, Size = size, VelocityX = 5, Color = color,
        SizeOverLife = new(Ease.OutQuad, (0, 0.3f), (1, 1)),
    };
}
