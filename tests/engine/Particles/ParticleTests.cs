/*
 * Runs particle emitters in a TestGame and checks counts, hits and allocated memory after known
 * stretches of game time. The expected numbers follow from rate, delay and lifetime, so changing
 * one of those means reworking the run lengths too. xUnit makes a new instance, and so a new game,
 * for each test.
 */
namespace quib.tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALayeredEffectPausesAsOneAndIsAliveUntilItsLastParticle()
    {
        var bang = new ParticleEmitter("kit/sparkle") { Burst = 20, Speed = (1, 3), Spread = 360, Lifetime = 0.5f, DestroyWhenDone = true };
        var embers = new ParticleEmitter("kit/sparkle") { Delay = 1, Rate = 30, Duration = 1, Lifetime = 2 };
        var firework = new SceneObject("firework") { bang, new SceneObject("embers") { embers } }.Spawn();
        game.RunFrames();
        Assert.Equal((20, 0), (bang.Count, embers.Count));

        bang.Pause();
        game.RunSeconds(5);
        Assert.Equal((20, 0, false), (bang.Count, embers.Count, bang.IsPlaying));

        bang.Play();
        game.RunSeconds(2.5f);
        // At 2.5 s the burst's half second is over, while the 30 embers emitted between 1 s and 2
        // s all still live. The last ember is gone by 4 s, just before the 4.1 s reached next.
        Assert.Equal((0, 30, true), (bang.Count, embers.Count, bang.IsAlive));
        game.RunSeconds(1.6f);
        Assert.True(firework.IsDestroyed);
    }

    [Fact]
    public void AStreamFallsOnItsLayersCollidersAndReportsEachDropWithoutAllocating()
    {
        var (seed, roof) = (new Target(), new Target());
        // The roof lies across the drops' path but outside the "seeds" layer, so they must pass
        // through it.
        new SceneObject("roof", at: (1, -1)) { new BoxCollider(9, 0.1f), roof }.Spawn();
        var bed = new SceneObject("seed", at: (2, -4.9f)) { new BoxCollider(0.5f, 0.01f) { IsTrigger = true }, seed }.Spawn();
        bed.Layer = Layers.Named("seeds");
        var water = new ParticleEmitter("kit/dot") { Rate = 60, Gravity = 1, VelocityX = 2, Lifetime = 3, Hits = Layers.Named("seeds") };
        new SceneObject("can") { water }.Spawn();
        game.RunSeconds(2);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(2);
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        water.Stop();
        game.RunSeconds(1.1f);
        // Four seconds at 60 a second make 240 drops. None is left 1.1 s after the stop, although
        // the lifetime is 3 s, so a hit must end a drop.
        Assert.Equal((240, 0, false), (seed.Hits, roof.Hits, water.IsAlive));
    }

    [Fact]
    public void ABurstMadeRoomForAheadOfTimeDoesNotGrowWhenItGoesOff()
    {
        var burst = new ParticleEmitter("kit/sparkle") { Burst = 22, Lifetime = 0.5f, PlayOnEnable = false };
        var sparkle = new SceneObject("sparkle") { burst }.Spawn();
        burst.Reserve(burst.Burst);
        game.RunSeconds(0.1f);

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        burst.Play();
        game.RunSeconds(0.1f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - bytes, 0, 256);
        Assert.Equal(22, burst.Count);
    }

    sealed class Target : Component, IParticleHitHandler
    {
        public int Hits { get; private set; }

        public void OnParticleHit(ParticleEmitter emitter) => Hits++;
    }
}
