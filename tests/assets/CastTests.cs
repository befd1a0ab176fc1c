/*
 * Spawns every character of the cast and plays their clips to check the drawn result: one pair of
 * eyes and one mouth at any moment, and no jump where a clip ends. Both tests go by bone names, so
 * a rig must use the names listed here.
 */
using quib.wimsel.assets;

namespace quib.tests;

public sealed class CastTests
{
    /// <summary>
    /// Gape is among the loops but not among the acts that everyone must know, so a character may
    /// lack it.
    /// </summary>
    static readonly string[] Loops = [Acts.Idle, Acts.Sleepy, Acts.Dance, Acts.Gape];
    static readonly string[] Reactions = [Acts.Blink, Acts.Greeting, Acts.Tickle, Acts.Trick, Acts.Action];
    static readonly string[] Eyes = ["eyes", "eyes_happy", "eyes_shut"];
    static readonly string[] Mouths = ["mouth_smile", "mouth_open", "mouth_wide", "mouth_oh", "mouth_chew"];
    static readonly string[] Extremities = ["face", "hand_l", "hand_r", "leg_l", "leg_r"];

    [Fact]
    public void EveryoneKnowsEveryActAndWearsOneFaceThroughoutIt()
    {
        using var game = new TestGame();
        foreach (var character in Cast.All)
        {
            var skeleton = character.Create().Spawn().Get<Skeleton>();
            Assert.NotNull(Picture.Find(character.Portrait));
            Assert.All([Acts.Idle, Acts.Sleepy, Acts.Dance, .. Reactions], act => Assert.NotNull(skeleton.Find(act)));

            // Pumbo chews while he does other things, so a face must also hold over another clip's.
            skeleton.Set(0, Acts.Dance, loop: true);

            // A clip that names a bone which the rig lacks logs an error, and so fails the test too.
            foreach (var clip in character.Clips)
            {
                // The clip plays on track 1 above the dance on track 0, and the face is counted in
                // each frame until it ends.
                skeleton.Set(1, clip.Name);
                for (; skeleton.IsPlaying(1); game.RunFrames())
                    Assert.True(Eyes.Count(skeleton.IsShown) == 1 && Mouths.Count(skeleton.IsShown) == 1, $"{character}'s face in {clip}");
            }
        }
    }

    [Fact]
    public void LoopsEndWhereTheyBeganAndReactionsEndAtRest()
    {
        using var game = new TestGame();
        foreach (var character in Cast.All)
            foreach (var clip in character.Clips)
            {
                // A fresh skeleton for each clip, so that its positions at rest carry nothing over
                // from the clip before.
                var skeleton = character.Create().Spawn().Get<Skeleton>();
                var expected = Extremities.Select(skeleton.PositionOf).ToArray();
                skeleton.Set(0, clip.Name);
                // Reactions are held to the places taken before the clip was set, which is the
                // pose at rest. For loops these are replaced by the places at the clip's own
                // start, where the next turn begins.
                if (Loops.Contains(clip.Name))
                    expected = [.. Extremities.Select(skeleton.PositionOf)];

                skeleton.Seek(0, clip.Length);

                foreach (var (bone, place) in Extremities.Zip(expected))
                    Assert.True((skeleton.PositionOf(bone) - place).Length() < 0.02f, $"{character}'s {bone} jumps at the end of {clip}");
            }
    }
}
