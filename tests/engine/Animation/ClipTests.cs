/*
 * Checks how clips, state machines and tweens move a scene object over simulated time. The tests
 * that need a target share one object at (3, 4) with scale 2, which holds a ClipPlayer and a child
 * named "face" whose sprite the clips fade and hide. Clips are keyed relative to that rest pose,
 * so the expected values combine the pose with the key. Time passes only when a test runs the
 * game.
 */
namespace quib.tests;

public sealed class ClipTests : IDisposable
{
    readonly TestGame game = new();
    readonly ClipPlayer player = new();
    readonly Sprite face = new();
    readonly SceneObject thing;

    public ClipTests() => thing = new SceneObject("thing", at: (3, 4), scale: 2) { player, new SceneObject("face") { face } }.Spawn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClipsPlayOnTopOfTheRestPoseAndReturnWhatTheNextLeavesUnkeyed()
    {
        // Keys add to the rest position and multiply the rest scale: y starts at 4 - 2 = 2 and
        // ends at 4 + 1 = 5, while the scale goes from 2 × 0 to 2 × 1.
        player.Play(new Clip("in", 1).MoveY((0, -2), (1, 1, Ease.Linear)).Scale(0, 1).Alpha("face", 0, 0.5));
        Assert.Equal((new Vector2(3, 2), Vector2.Zero, 0f), (thing.Transform.Position, thing.Transform.LocalScale, face.Color.A));

        game.RunSeconds(0.5f);
        Assert.Equal(3.5f, thing.Transform.Position.Y, 0.001f);
        game.RunSeconds(0.5f);
        Assert.Equal((new Vector2(3, 5), new Vector2(2), false), (thing.Transform.Position, thing.Transform.LocalScale, player.IsPlaying));

        player.Play(new Clip("hide", 1).Hide("face", 0.2f, 0.4f));
        // The new clip keys neither position nor alpha, so both are back at their rest values as
        // soon as it is played.
        Assert.Equal((new Vector2(3, 4), 1f), (thing.Transform.Position, face.Color.A));
        game.RunSeconds(0.3f);
        Assert.False(face.IsLive);
        game.RunSeconds(0.2f);
        Assert.True(face.IsLive);
    }

    [Fact]
    public void AnObjectMovedByCodeAnimatesAroundItsNewPlace()
    {
        player.Play(new Clip("bob", 1).MoveY(0, 1, 0), loop: true);
        game.RunSeconds(0.5f);
        thing.Transform.Position = new(10, 10);
        // This completes three whole laps, where the clip's offset is 0, so the object must be
        // exactly at the place the code gave it.
        game.RunSeconds(2.5f);
        Assert.InRange(Vector2.Distance(new(10, 10), thing.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void SmoothKeysAreNeverOvershot()
    {
        // A steep rise followed by a nearly flat stretch is where a smooth curve could swing past
        // its keys. Every frame must neither turn back nor exceed 10.
        player.Play(new Clip("steps", 1).Rotate((0, 0), (0.1, 9), (0.9, 10), (1, 10)));
        for (float last = 0; player.IsPlaying; last = thing.Transform.Rotation)
        {
            game.RunFrames();
            Assert.InRange(thing.Transform.Rotation, last - 0.0001f, 10.0001f);
        }
    }

    [Fact]
    public void EventsComeOnceALapAtAnySpeedAndNotWhileFrozen()
    {
        string heard = "";
        player.Speed = 0;
        // The calls are added out of order but must be heard by their time in the clip.
        var beat = new Clip("beat", 0.1f).Call(0.1f, _ => heard += "c").Call(0, _ => heard += "a").Call(0.05f, _ => heard += "b");
        player.Play(beat, loop: true);
        game.RunFrames(5);
        Assert.Equal("", heard);

        player.Speed = 16;
        game.RunFrames();
        // Eight calls mean that this single frame covers between 2.5 and 3 laps of the 0.1-second
        // clip: two full laps, then a and b of the third.
        Assert.Equal("abcabcab", heard);
    }

    [Fact]
    public void AStateMachineFollowsTriggersBoolsAndTheEndsOfClips()
    {
        var machine = new StateMachine().Loop(new("shut", 1)).State(new("opening", 0.5f), next: "open").Loop(new("open", 1))
            .OnTrigger("open", to: "opening", from: "shut").OnBool("locked", true, from: "open", to: "shut");
        new SceneObject("door") { machine }.Spawn();

        (Action Step, string State)[] story =
        [
            (() => { }, "shut"), (() => machine.Trigger("open"), "opening"), (() => { }, "open"),
            (() => machine.SetBool("locked", true), "shut"), (() => machine.Play("ajar"), "shut"),
        ];
        // Each step is followed by 0.3 seconds. The 0.5-second opening is therefore still running
        // after its own step and has given way to "open" after the next. Playing the unknown
        // "ajar" leaves the state alone and logs the error expected below.
        foreach (var (step, state) in story)
        {
            step();
            game.RunSeconds(0.3f);
            Assert.Equal(state, machine.Current);
        }
        game.ExpectError("ajar");
    }

    [Fact]
    public void TweensSetOutAfterTheirDelayTakeOverAndEndWithTheirObject()
    {
        string done = "";
        thing.MoveTo(new(3, 6), 0.3f).Ease(Ease.InOutQuad).Then(() => done += "up ");
        thing.MoveTo(new(3, 4), 0.3f).After(0.3f).Then(() => done += "down ");
        thing.RotateTo(90, 5).Then(() => done += "overtaken ");
        thing.RotateTo(350, 0.1f).After(0.1f);
        thing.ScaleTo(0, 2).Then(() => done += "outlived ");

        game.RunSeconds(0.45f);
        // The second move starts at 0.3 from y 6, so at 0.45 it is halfway back to 4.
        Assert.Equal(5, thing.Transform.Position.Y, 0.01f);
        Assert.Equal(350, thing.Transform.Rotation);
        game.RunSeconds(0.5f);
        thing.Destroy();
        game.RunSeconds(6);
        // The first turn was replaced by the later one, and the two-second scaling was cut off
        // when its object was destroyed at 0.95 seconds, so neither reports an end.
        Assert.Equal("up down ", done);
    }
}
