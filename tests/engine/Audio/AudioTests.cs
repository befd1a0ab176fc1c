/*
 * Checks playback by mixing sound into memory and measuring the samples. Spawn puts a speaker into
 * the scene and starts it. Record then alternates one game frame with one frame's worth of mixing,
 * and appends the result to the lists for the left and right channels. The tests read lengths,
 * peaks and jumps between samples from those lists, except one that never mixes and checks the
 * speaker's own clock.
 */
namespace quib.tests;

/// <summary>
/// The fixtures are sine tones at half of full scale: a mono second at 44.1 kHz, and five stereo seconds that are streamed.
/// </summary>
public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The mixer's buffer holds left and right samples in turn, hence the factor of two.
    /// </summary>
    const int SamplesPerFrame = 2 * Mixer.SampleRate / Clock.FramesPerSecond;

    /// <summary>A little more than the tones themselves ever move in one sample.</summary>
    const float Click = 0.06f;

    readonly TestGame game = new(adjust: setup => setup with { BaseContent = Repository.PathTo("tests/engine/Audio/Fixtures") });
    readonly List<float> left = [], right = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("short_tone", 1, 1, 1)]
    [InlineData("short_tone", 2, 0.5f, 0.5f)]
    [InlineData("long_tone", 1, 0.25f, 5)]
    public void ARecordingHasTheRightLengthAndLevel(string sound, float pitch, float volume, float seconds)
    {
        Spawn(new(sound) { Pitch = pitch, Volume = volume, Pan = -0.5f });
        Record(seconds + 0.5f);

        // The last audible sample marks the end. At pitch 2 the one-second tone lasts half a
        // second.
        Assert.Equal(seconds, (float)left.FindLastIndex(sample => Math.Abs(sample) > 0.01f) / Mixer.SampleRate, 0.002f);
        // The tone peaks at 0.5, so the near channel reaches half the volume, and a pan of -0.5
        // halves the other one again.
        Assert.Equal(volume / 2, Peak(left), 0.03f);
        Assert.Equal(volume / 4, Peak(right), 0.03f);
    }

    [Fact]
    public void WithoutAnOutputSoundsTakeTheirTrueLengthAndStandStillWhilePaused()
    {
        var speaker = Spawn(new("short_tone"));
        game.RunSeconds(0.5f);
        speaker.Pause();
        game.RunSeconds(3);
        Assert.Equal(0.5f, speaker.Position, 0.001f);

        speaker.Resume();
        game.RunSeconds(0.45f);
        Assert.True(speaker.IsPlaying);
        // With the paused time left out, 0.95 seconds had been played before this line and 1.05
        // after it, on either side of the tone's one second.
        game.RunSeconds(0.1f);
        Assert.False(speaker.IsPlaying);
    }

    [Theory]
    [InlineData("short_tone")]
    [InlineData("long_tone")]
    public void LoopsHaveNeitherGapNorClick(string sound)
    {
        Spawn(new(sound) { Loop = true });
        // Long enough for both fixtures to come round at least twice.
        Record(11);

        Assert.InRange(LargestJump(), 0, Click);
        Assert.All(left.Chunk(120), cycle => Assert.InRange(Peak(cycle), 0.4f, 0.6f));
    }

    [Fact]
    public void EveryChangeIsRampedAndEndsWhereItShould()
    {
        var bus = new SoundBus(("loud", 1), ("soft", 0.5f));
        var speaker = Spawn(new("short_tone") { Loop = true, Bus = bus });
        (Action Change, float Level)[] steps =
        [
            (() => speaker.Muted = true, 0), (() => speaker.Muted = false, 0.5f), (speaker.Pause, 0), (speaker.Resume, 0.5f),
            (() => speaker.Position = 0.5006f, 0.5f), (() => bus.TransitionTo("soft", 0.05f), 0.25f), (() => Audio.Volume = 0.5f, 0.125f),
            (speaker.Owner.Destroy, 0),
        ];
        Record(0.15f);
        // The changes add up: 0.5 for the tone, halved by the "soft" bus level to 0.25 and halved
        // again by the master volume to 0.125. Only the last 500 samples are measured, when the
        // ramp should be over, whereas the jump check afterwards covers the whole recording.
        foreach (var (change, level) in steps)
        {
            change();
            Record(0.15f);
            Assert.Equal(level, Peak(left.TakeLast(500)), 0.03f);
        }
        Assert.InRange(LargestJump(), 0, Click);
    }

    [Fact]
    public void ACrowdNeverClipsAndGivesItsVoicesBack()
    {
        for (int round = 0; round < 4; round++)
        {
            for (int i = 0; i < 25; i++)
                Spawn(new("short_tone"));
            left.Clear();
            Record(1.1f);
            // 25 tones in step would add up to 12.5, so the mix has to be held below full scale.
            // Each round outlasts its one-second tones, so the next one starts with their voices
            // finished.
            Assert.InRange(Peak(left), 0.8f, 0.995f);
        }
    }

    static Speaker Spawn(Speaker speaker)
    {
        new SceneObject("speaker") { speaker }.Spawn();
        speaker.Play();
        return speaker;
    }

    static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    float LargestJump() => Peak(left.Zip(left.Skip(1), (a, b) => a - b));

    void Record(float seconds)
    {
        // Frames run here without waiting for real time, so the mixer has to wait for streamed
        // sound to be decoded or the recording could have holes.
        Audio.Mixer.WaitsForDecoder = true;
        float[] buffer = new float[SamplesPerFrame];
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames();
            Audio.Mixer.Mix(buffer);
            left.AddRange(buffer.Where((_, i) => i % 2 == 0));
            right.AddRange(buffer.Where((_, i) => i % 2 == 1));
        }
    }
}
