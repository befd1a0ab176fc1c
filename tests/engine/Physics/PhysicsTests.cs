/*
 * Checks rigid bodies, colliders, triggers, hinges and spatial queries by spawning small scenes
 * into a TestGame and running it for exact times. Listener and Counter sit on the spawned objects
 * and record the callbacks that the tests then compare. Several expected values are worked out by
 * hand from a step of 0.02 s and 60 frames a second, so changing either rate changes them. Each
 * test gets a fresh game, because xUnit makes a new instance of the class for it.
 */
using System.Diagnostics;

namespace quib.tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// A block 2 wide and 1 high with a notch cut into its underside, 0.8 wide and up to 0.8 high
    /// in the middle.
    /// </summary>
    static readonly (float, float)[] arch =
        [(-1, -.5f), (-.4f, -.5f), (-.4f, 0), (0, .3f), (.4f, 0), (.4f, -.5f), (1, -.5f), (1, .5f), (-1, .5f)];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATowerOfTenWithConcaveBlocksSettlesAndStays()
    {
        Ground();
        var tower = new List<Body>();
        for (int i = 0; i < 10; i++)
        {
            Collider shape = i % 2 == 0 ? new PolygonCollider(arch) : new BoxCollider(2, 1);
            // Blocks start 0.05 apart and up to 0.16 off centre, so the tower has to settle from a
            // small drop and does not stand perfectly straight.
            tower.Add(new SceneObject("block", at: (i % 3 * 0.08f, i * 1.05f + 0.6f)) { new Body(), shape }.Spawn().Get<Body>());
        }
        // The pebble fits inside the notch of the lowest block. If the notch were treated as
        // solid, the pebble would be pushed out and its X would change.
        var pebble = new SceneObject("pebble", at: (0, 0.2f)) { new Body(), new CircleCollider(0.2f) }.Spawn();

        game.RunSeconds(5);
        Assert.All(tower, block => Assert.True(block.Velocity.Length() < 0.01f));
        var top = tower[^1].Transform.Position;
        game.RunSeconds(20);
        // There is no tolerance here on purpose: after settling, 20 more seconds must not move the
        // top block at all.
        Assert.Equal(top, tower[^1].Transform.Position);
        Assert.Equal(9.6f, top.Y, 0.1f);
        Assert.Equal(0, pebble.Transform.Position.X, 0.01f);

        tower[0].Owner.Destroy();
        pebble.Destroy();
        game.RunSeconds(1);
        Assert.True(tower[^1].Position.Y < 9, "Sleepers must fall when their support goes.");
    }

    [Fact]
    public void AConcaveShapeIsTheSameSolidHoweverItIsTurnedAndWhereverItStands()
    {
        // A cross of five unit squares has many corners in line, and a moment of inertia of 29/30 for a mass of 1.
        Vector2[] arm = [new(.5f, -.5f), new(1.5f, -.5f), new(1.5f, .5f)];
        // Three corners of one arm are turned by 0, 90, 180 and 270 degrees. The arm's fourth
        // corner is the first corner of the next arm.
        Vector2[] cross = [.. Enumerable.Range(0, 12).Select(i => arm[i % 3].Rotated(i / 3 * 90))];
        for (int i = 0; i < 500; i++)
        {
            var body = new Body { GravityScale = 0, AngularDrag = 0 };
            var item =
                new SceneObject("cross", Rng.InsideUnitCircle * 30, Rng.Range(0, 24) * 15) { body, new PolygonCollider(cross) }.Spawn();
            item.Transform.Yaw = i % 2 * 180;
            // Divided by the inertia of 29/30 this is 50 radians per second squared, which over
            // one step of 0.02 s gives 1 radian per second. With no angular drag that speed stays,
            // and any error in the computed inertia shows in it.
            body.AddTorque(50 * 29 / 30f);
            game.RunFrames(2);
            Assert.Equal(1, float.DegreesToRadians(body.AngularVelocity), 0.001f);
            // Takes this cross out of the way, so that later ones placed at random cannot collide
            // with it.
            item.SetActive(false);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyRidesGroundThatScrollsWithItsParentAndDropsOffItsEnd(bool kinematic)
    {
        // The pieces span -5 to 5 and 5 to 15 with their tops at 0, and meet without a gap.
        var course = new SceneObject("course") { Piece("first", 0), Piece("second", 10) }.Spawn();
        var heard = new Listener();
        var rider =
            new SceneObject("rider", at: (0, 1)) { new Body { FreezeX = true, FreezeRotation = true }, new CircleCollider(), heard }.Spawn();
        game.RunSeconds(2);

        rider.Get<Body>().Simulated = false;
        game.RunSeconds(0.5f);
        rider.Get<Body>().Simulated = true;
        for (int frame = 0; frame < 200; frame++)
        {
            course.Transform.Position -= new Vector2(0.1f, 0);
            game.RunFrames();
            // At 0.1 a frame the end of the second piece, at 15, passes under the rider at frame
            // 150. The check stops a little earlier.
            if (frame < 145)
                Assert.InRange(rider.Transform.Position.Y, 0.48f, 0.53f);
        }
        // The exact list also shows that switching simulation off and on reports no parting, and
        // that the rider meets the second piece before it leaves the first.
        Assert.Equal(["meet first", "meet second", "part first", "part second"], heard.Lines);
        // A fall of 0.5 from rest ends at the square root of 2 * 9.81 * 0.5, about 3.1.
        Assert.Equal(3.1f, heard.First.Speed, 0.3f);
        Assert.Equal(Vector2.UnitY, heard.First.Normal);
        Assert.Equal(0, rider.Transform.Position.X);
        Assert.True(rider.Transform.Position.Y < -1);

        // Builds the ground either as a bare collider or with a kinematic body. The rider must
        // behave alike on both.
        SceneObject Piece(string name, float x)
        {
            var piece = new SceneObject(name, at: (x, -0.5f)) { new BoxCollider(10, 1) { Friction = 0 } };
            return kinematic ? piece.With(new Body { Kind = BodyKind.Kinematic }) : piece;
        }
    }

    [Fact]
    public void AFieldOfTriggersIsCheapToCross()
    {
        for (int i = 0; i < 1575; i++)
            new SceneObject("crop", at: (i % 45 * 0.4f, i / 45 * 0.4f)) { new BoxCollider(0.35f, 0.35f) { IsTrigger = true } }.Spawn();
        var counter = new Counter();
        var body = new Body { Kind = BodyKind.Kinematic, Velocity = new(2, 0) };
        new SceneObject("cutter", at: (-1, 4)) { body, new BoxCollider(0.5f, 1.9f), counter }.Spawn();
        // By now the cutter is well inside the field, so anything allocated on first use is left
        // out of the measurement.
        game.RunSeconds(3);

        // Its time is for the benchmark to tell; here, that crossing the field allocates nothing and misses nothing.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        game.RunSeconds(8);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        // The cutter covers heights 3.05 to 4.95, which touches the five rows at 3.2, 3.6, 4.0,
        // 4.4 and 4.8. After 11 s at speed 2 it has passed all 45 columns.
        Assert.Equal((45 * 5, 45 * 5), (counter.Entries, counter.Exits));
        Assert.True(bytes < 400, $"{bytes} bytes in 400 steps");
    }

    [Fact]
    public void HandlersMayChangeAnythingAndEveryEntryGetsItsExit()
    {
        Ground();
        // Switches the coin off from inside its own enter callback, and that must still lead to an
        // exit. Other objects are already active and stay so.
        var heard = new Listener { OnEnter = other => other.Owner.SetActive(other.Owner.Name != "coin") };
        var shape = new SceneObject("shape") { new CircleCollider() };
        new SceneObject("ball", at: (0, 4)) { new Body(), shape, heard }.Spawn();
        new SceneObject("coin", at: (0, 2.5f)) { new CircleCollider(0.2f) { IsTrigger = true } }.Spawn();
        // The ghost meets only the UI layer, so the ball falls through it and hears nothing.
        new SceneObject("ghost", at: (0, 2)) { new BoxCollider { Meets = Layers.UI } }.Spawn();
        var zone = new SceneObject("zone") { new BoxCollider(1, 0.2f) { IsTrigger = true } }.Spawn();
        game.RunSeconds(3);
        zone.Destroy();
        game.RunFrames();
        // No frame runs after this, so the parting from the ground has to be reported at once.
        shape.Get<Collider>().Enabled = false;

        Assert.Equal(["enter coin", "exit coin"], heard.Lines[..2]);
        // The zone and the ground are reached almost together, so their order is left open by
        // sorting.
        Assert.Equal(["enter zone", "meet ground"], heard.Lines[2..4].Order());
        Assert.Equal(["exit zone", "part ground"], heard.Lines[4..]);
    }

    [Fact]
    public void AForceLastsOneStepAndFramesShowEvenMotionAlsoUnderAMovedParent()
    {
        var body = new Body { Mass = 2, GravityScale = 0 };
        var parent = new SceneObject("zone") { new SceneObject("ball") { body, new BoxCollider(3, 3) } }.Spawn();
        body.AddForce(new(600, 0));
        body.AddTorque(3);
        game.RunSeconds(0.2f);
        // One step gives 600 / 2 * 0.02 = 6. The box's inertia is 2 * (9 + 9) / 12 = 3, so the
        // torque of 3 gives 0.02 radians per second. A force lasting longer would exceed both.
        Assert.Equal(6, body.Velocity.X, 0.001f);
        Assert.Equal(float.RadiansToDegrees(0.02f), body.AngularVelocity, 0.03f);

        for (int frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            parent.Transform.Position += new Vector2(1, 0);
            game.RunFrames();
            // The body's own 6 / 60 = 0.1 adds to the parent's 1. Steps are rarer than frames, so
            // an even 0.1 needs the shown position to be smoothed between steps.
            Assert.Equal(1.1f, body.Transform.Position.X - before.X, 0.001f);
        }
    }

    [Fact]
    public void AHingeTowsAndAKinematicBodyGoesWhereItIsSent()
    {
        var trailer = new SceneObject("trailer", at: (0, -2)) { new Body { GravityScale = 0, Drag = 5 }, new BoxCollider() }.Spawn();
        var body = new Body { Kind = BodyKind.Kinematic };
        new SceneObject("tractor") { body, new BoxCollider(), new Hinge { Connected = trailer.Get<Body>(), Anchor = new(0, -1) } }.Spawn();
        for (int step = 1; step <= 100; step++)
        {
            body.MoveTo(new(step * 0.1f, 0));
            game.RunFrames(2);
        }
        Assert.Equal(10, body.Position.X, 0.001f);
        // The hinge point ends at (10, -1), and the trailer's centre must keep its starting
        // distance of 1 from it.
        Assert.Equal(1, Vector2.Distance(trailer.Transform.Position, new(10, -1)), 0.05f);

        // The hinge still names this body, and the game has to run on without it.
        trailer.Destroy();
        game.RunSeconds(0.1f);
    }

    [Fact]
    public void QueriesSeeWhatWasMovedScaledAndReshapedThisFrame()
    {
        var stone = Layers.Named("stone");
        var polygon = new PolygonCollider(arch);
        var parent = new SceneObject("parent") { new SceneObject("arch") { polygon } }.Spawn();
        parent.Layer = stone;
        var disc = new SceneObject("disc", at: (10, 5)) { new CircleCollider(1) { IsTrigger = true } }.Spawn().Get<Collider>();
        game.RunFrames(2);
        (parent.Transform.Position, parent.Transform.LocalScale) = (new(10, 0), new(2));

        // No frame has run since the move, so the query itself must take in the new placement. At
        // double size the arch reaches from 8 to 12, and the notch is still open at (10, -0.5).
        Assert.Equal(polygon, Physics.OverlapPoint(new(11.5f, 0)));
        Assert.Null(Physics.OverlapPoint(new(10, -0.5f)));
        // The right edge is at 12, so a radius of 0.1 overlaps by 0.01 here and misses by 0.01
        // below.
        Assert.Equal(polygon, Physics.OverlapCircle(new(12.09f, 0), 0.1f));
        Assert.Null(Physics.OverlapCircle(new(12.11f, 0), 0.1f));
        // The distance is 3 although the direction has length 5, so only the direction's heading
        // counts.
        Assert.Equal(new RayHit(disc, new(10, 6), Vector2.UnitY, 3), Physics.Raycast(new(10, 9), new(0, -5)));
        Assert.Equal(new RayHit(polygon, new(10, 1), Vector2.UnitY, 8), Physics.Raycast(new(10, 9), new(0, -5), layers: stone));
        Assert.Null(Physics.Raycast(new(10, 9), new(0, -5), 7.9f, stone));
        Assert.Equal(disc, Physics.Raycast(new(10, 5), Vector2.Zero)?.Collider);

        // Forty corners 9 degrees apart make nearly a circle, of radius 2 after scaling. It fills
        // the old notch, and the unit box comes to rest on top with its centre at 2.5.
        polygon.Points = [.. Enumerable.Range(0, 40).Select(i => Maths.Direction(i * -9))];
        Assert.Equal(polygon, Physics.OverlapPoint(new(10, -0.5f)));
        var ball = new SceneObject("ball", at: (10, 3)) { new Body { FreezeX = true }, new BoxCollider() }.Spawn();
        game.RunSeconds(1);
        Assert.Equal(2.5f, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void SceneryThatGoesAndComesBackHoldsAsBeforeAndIsNotMadeAgain()
    {
        var points = Enumerable.Range(0, 80).Select(i => new Vector2(i * 0.5f - 20, 0)).ToArray();
        var ground = new SceneObject("ground") { new EdgeCollider(points) }.Spawn();
        var ball = new SceneObject("ball", at: (0.3f, 2)) { new Body(), new CircleCollider(0.4f) }.Spawn().Get<Body>();
        game.RunSeconds(2);
        float resting = ball.Transform.Position.Y;

        ground.SetActive(false);
        game.RunSeconds(0.2f);
        Assert.True(ball.Transform.Position.Y < resting - 0.1f, "the ball falls while the ground is away");
        ball.Transform.Position = new(0.3f, 2);
        ball.Velocity = Vector2.Zero;

        // Only the return and 0.1 s are measured, while the ball is still in the air. A fresh copy
        // of the 80 points, 8 bytes each, would alone exceed the limit.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        ground.SetActive(true);
        game.RunSeconds(0.1f);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        game.RunSeconds(2);

        Assert.Equal(resting, ball.Transform.Position.Y, 0.01f);
        Assert.True(bytes < 400, $"{bytes} bytes to bring the ground back");
    }

    static void Ground() => new SceneObject("ground") { new EdgeCollider((-20, 0), (20, 0)) }.Spawn();

    sealed class Listener : Component, IContactHandler, ITriggerHandler
    {
        public List<string> Lines { get; } = [];

        public Contact First { get; private set; }

        public Action<Collider>? OnEnter { get; init; }

        public void OnContactEnter(Contact contact)
        {
            // An unset Contact has no Other, which marks that nothing has been met yet. Later
            // contacts leave the first one in place.
            First = First.Other is null ? contact : First;
            Lines.Add($"meet {contact.Other.Owner.Name}");
        }

        public void OnContactExit(Contact contact) => Lines.Add($"part {contact.Other.Owner.Name}");

        public void OnTriggerEnter(Collider other)
        {
            // The line is added before the action runs, so an exit caused by the action is listed
            // after its enter.
            Lines.Add($"enter {other.Owner.Name}");
            OnEnter?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Owner.Name}");
    }

    /// <summary>
    /// Counts without building text, because Listener's strings would show up in the allocation
    /// measurement.
    /// </summary>
    sealed class Counter : Component, ITriggerHandler
    {
        public int Entries, Exits;

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerExit(Collider other) => Exits++;
    }
}
