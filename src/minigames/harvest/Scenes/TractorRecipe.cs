/*
 * Build assembles the whole rig as a tree of scene objects and wires its components together by
 * reference. Parts that others point to, such as the seat, the hitch and the bodies, are made
 * first, and DriveTractor is added last because it needs nearly all of them. At run time
 * DriveTractor pushes the tractor's body, TowTrailer hangs the cutter from the hitch and copies
 * its pose to the blade, and Driver keeps Zov's head at the seat.
 */
namespace quib.wimsel.harvest;

/// <summary>Zov's tractor with its cutter, and how it handles.</summary>
static class TractorRecipe
{
    static readonly Clip Riding = new Clip("riding", 4)
        .MoveY("head", Motion.Swing(4, 0.5, 0, 0.025))
        .Rotate("head", -4, 4, -4, 4, -4)
        .Swap("eyes", "eyes_happy", 2.6f, 3.5f);

    /// <summary>
    /// Driver starts this by name on track 1, over the looping ride. The hat's last key is 0, so it
    /// lands back where it began.
    /// </summary>
    static readonly Clip Gasp = new Clip(Driver.Gasp, 0.9f)
        .Swap("smile", "oh", 0, 0.7f)
        .MoveY("hat", (0, 0), (0.25, 0.2, Ease.OutQuad), (0.7, 0, Ease.OutBounce));

    public static SceneObject Build(GateEntryTrigger entrance, Rect pen)
    {
        // The seat goes inside the bodywork and shakes with the engine; the hitch goes beside it,
        // so the cutter is spared the shaking but still follows when RollUp slides the looks.
        var (seat, hitch) = (new SceneObject("seat", at: (0, -0.27f)), new SceneObject("hitch", at: (0, -0.8f)));
        var bodywork = new SceneObject("bodywork") { new Sprite("harvest/tractor/body", Orders.Tractor + 1), seat };
        var (leftWheel, rightWheel) = (FrontWheel(-1), FrontWheel(1));
        var looks = new SceneObject("looks") { leftWheel, rightWheel, bodywork, hitch, Exhaust() };

        // It is the drag that keeps the tyres from sliding sideways; against the engine it gives about two units a second.
        var body = new Body { Mass = 50, GravityScale = 0, Drag = 8, AngularDrag = 10 };
        var drawbar = new Body { Mass = 2, GravityScale = 0, Drag = 8, AngularDrag = 4 };
        // Kinematic, because TowTrailer writes its position and rotation at each physics step.
        var blade = new Body { Kind = BodyKind.Kinematic };
        var hinge = new Hinge { Connected = drawbar, Anchor = new(0, -0.4f), Limit = 30 };
        var tractor = new SceneObject("tractor", tag: Tags.Player) { body, hinge, looks };
        var sensors = Sensors(tractor.Transform);
        // Towed straight, the cutter's centre lies 0.8 + 0.65 = 1.45 units behind the tractor's.
        // The half size is a little more than half the blade's 1.75 by 0.4 trigger, so keeping the
        // one in the pen keeps the other in too.
        var cutter = Cutter().With(new TowTrailer { target = hitch.Transform, rb_cutter = blade, gap = 0.65f, halfSize = new(0.9f, 0.22f), pen = pen });

        // With an autoTurnRate of 9, a fence met head-on gives 9 and an obstacle 4.5; TurnAway
        // raises that to the power 1.2, so the fence's request is about 14.
        tractor.With(
            new CircleCollider(0.6f) { Offset = new(0, 0.2f), Friction = 0, Meets = FarmLayers.Solid | Layers.Default },
            new SceneObject("tyres", tag: Tags.Wheels) { CropTrigger(0.7f, 0.3f) },
            sensors,
            new DriveTractor
            {
                rb = body, trailerRB = drawbar, hinge = hinge, entrance = entrance, looks = looks, tractorBodyT = bodywork.Transform,
                cutter = cutter.Get<TowTrailer>(), blades = cutter.FindBelow<SpinBlades>()!,
                frontWheelL = leftWheel.Transform, frontWheelR = rightWheel.Transform, wheelLock = 28,
                frontSensorPivotT = sensors.Transform,
                leftSensor = sensors.Child("left").Transform, rightSensor = sensors.Child("right").Transform,
                turnSpeed = 5.4f, speedScaleOnTurn = 0.75f, autoTurnRate = 9, autoTurnDuration = 0.38f, minTiltThreshold = 0.06f,

                // The input is one less the cosine of the angle off course, so it is tiny for small angles: 0.015 is ten degrees.
                tiltCurve = new((0, 0), (0.004f, 0.12f), (0.015f, 0.25f), (0.06f, 0.52f), (0.134f, 0.76f), (0.3f, 1)),
            });

        // Cutter, blade and Zov stand beside the tractor, not under it, since their own components
        // place them. MoveTractorDown shifts this parent.
        return new("tractor_rig")
        {
            tractor, cutter, Zov(seat.Transform),
            new SceneObject("shadow") { new Sprite("harvest/tractor/shadow", Orders.Cutter - 1), new ShadowObject(looks.Transform, -0.1f) },
            new SceneObject("drawbar", at: (0, -1)) { drawbar, new CircleCollider(0.3f) { Meets = Layers.None } },
            new SceneObject("blade", tag: Tags.Cutter) { blade, CropTrigger(1.75f, 0.4f) },
        };
    }

    static BoxCollider CropTrigger(float width, float height) => new(width, height) { IsTrigger = true, Meets = FarmLayers.Field };

    static SceneObject FrontWheel(int side) =>
        new("front_wheel", at: (side * 0.57f, 0.77f)) { new Sprite("harvest/tractor/front_wheel", Orders.Tractor + 2) };

    /// <summary>
    /// Driver copies the seat's position but not its rotation, so the head's offset of 0.1 stays
    /// upward on the screen.
    /// </summary>
    static SceneObject Zov(Transform seat)
    {
        var head = new Skeleton("harvest/tractor/zov", Riding, Gasp) { Order = Orders.Tractor + 4, LoopOnStart = Riding.Name };
        return new("zov") { new Driver(head, seat), new SceneObject("head", at: (0, 0.1f), scale: 0.85f) { head } };
    }

    /// <summary>
    /// The side sensors are turned so that their up axis points outwards, which is the way
    /// CheckSensors casts its rays. The circle ahead reaches 1.25 units forward, past the tractor's
    /// own collider at 0.8, so it reports a thing before the bump.
    /// </summary>
    static SceneObject Sensors(Transform tractor) => new("sensors")
    {
        new SceneObject("left", at: (-0.6f, 0), rotation: 90),
        new SceneObject("right", at: (0.6f, 0), rotation: -90),
        new SceneObject("ahead", at: (0, 1))
        {
            new CircleCollider(0.25f) { IsTrigger = true, Meets = FarmLayers.Solid }, new TriggerSensor { tractor = tractor },
        },
    };

    static SceneObject Exhaust() => new("exhaust", at: (0.23f, 0.6f))
    {
        new ParticleEmitter("kit/puff", Orders.Tractor + 3)
        {
            Rate = 4, Spread = 360, Speed = (0.1f, 0.3f), Gravity = -0.1f, Lifetime = (0.7f, 1), Size = (0.3f, 0.45f), Rotation = (0, 360),
            Color = Palette.Cream.WithAlpha(0.8f), SizeOverLife = new((0, 0.3f), (1, 1.2f)),
        },
        new PauseParticles(),
    };

    /// <summary>
    /// SpinBlades takes every child of the reel for a paddle and spaces them evenly, here 72
    /// degrees apart, so nothing else may go in there. At 2 units a second the reel turns 300
    /// degrees a second.
    /// </summary>
    static SceneObject Cutter() => new("cutter")
    {
        new Sprite("harvest/tractor/cutter", Orders.Cutter),
        new CutterSounds(),
        new SceneObject("reel") { new SpinBlades(radius: 0.2f) { speed = 150 }, Enumerable.Range(0, 5).Select(_ => Paddle()) },
        Spray(CropItem.Type.Normal, new("harvest/field/chaff", Orders.Air)
        {
            Area = new(1.5f, 0.1f), Angle = -90, Spread = 130, Speed = (1, 3.2f), Drag = 3, Lifetime = (0.5f, 0.9f), Size = (0.7f, 1.2f),
            Rotation = (0, 360), Spin = (-500, 500),
        }),
        Spray(CropItem.Type.Bonus, new("kit/sparkle", Orders.Air)
        {
            Area = new(1.5f, 0.1f), Spread = 360, Speed = (1, 3), Drag = 3, Lifetime = (0.5f, 0.9f), Size = (0.5f, 1),
            Colors = Palette.Party, SizeOverLife = ParticleEmitter.Twinkle,
        }),
    };

    /// <summary>
    /// It needs no position, as SpinBlades sets it each frame.
    /// </summary>
    static SceneObject Paddle() => new("paddle") { new Sprite("harvest/tractor/paddle", Orders.Cutter + 1) };

    static SceneObject Spray(CropItem.Type type, ParticleEmitter particles) =>
        new("spray", at: (0, -0.3f)) { particles, new CutterParticles(particles, type), new PauseParticles() };
}
