/*
 * Builds the basketball court as a tree of scene objects. Court makes the ball first, since the
 * shadow, the guide and the hoop take its Transform or Body. Hoop then joins the score counter,
 * the basket's trigger and the two small colliders at the ends of the rim. One guide is shared, so
 * a click on either the ball or the hoop's stand explains the throw.
 */
namespace quib.wimsel;

/// <summary>The ball, the hoop and the walls that keep the one near the other.</summary>
static class Basketball
{
    /// <summary>
    /// Radius is both the collider's size and the ball's starting lift, so it begins resting on the
    /// floor, with its centre at -3.9 + 0.68 = -3.22. RimHeight is measured from the hoop's own
    /// origin.
    /// </summary>
    const float Floor = -3.9f, Radius = 0.68f, RimHeight = 3.78f, RimHalfWidth = 1.2f;

    public static SceneObject Court(Transform firstNote)
    {
        var ball = Ball().At(-1.6f, Floor + Radius);
        var centre = new SceneObject("centre_court", at: (-1.6f, -1.4f));
        // Has the same x as the hoop. The rim is at -3.55 + 3.78 = 0.23, which puts this aim point
        // 1.37 above it; move the two together.
        var overHoop = new SceneObject("over_hoop", at: (3.7f, 1.6f));
        var hand = Tray.Hand();
        var guide = new PlaygroundGuide { ball = ball.Transform, overHoop = overHoop.Transform, firstNote = firstNote, hand = hand };
        return new("basketball")
        {
            guide,
            new SceneObject("walls") { new CameraEdgeCollider { baseLine = Floor } },
            Art.Sprite("toys/shadow", Depth.Props - 2, ball.Transform.LocalPosition.X, Floor)
                .With(new ShadowController { target = ball.Transform, x = true, maxDist = 13 }),
            Hoop(ball.Get<Body>(), centre.Transform, guide).At(3.7f, -3.55f),
            centre,
            ball.With(Explains(guide)),
            overHoop,
            hand,
        };
    }

    static PointerBinding Explains(PlaygroundGuide guide) => new() { Click = _ => guide.ExplainBall() };

    static SceneObject Ball()
    {
        // Kept in a variable because PropBall needs the shading's Transform apart from the face
        // that holds it.
        var shading = Art.Sprite("toys/ball_shading", Depth.Props + 5);
        var face = new SceneObject("face") { new Sprite("toys/ball", Depth.Props + 5), shading };
        return new SceneObject("ball")
        {
            new PropBall { shading = shading.Transform, floor = Floor },
            new Body { Mass = 0.15f, GravityScale = 1.2f, Drag = 0.1f, AngularDrag = 0.8f },
            new CircleCollider(Radius) { Bounciness = 0.68f },
            new PressFeedback(face, "s_sfx_pick_up"),
            face,
        }.TintedAtNight(Art.Lamplight);
    }

    static SceneObject Hoop(Body ball, Transform centre, PlaygroundGuide guide)
    {
        var sparkle = Bursts.Sparkle();
        var digit = new Sprite(Digits.Pictures()[0], Depth.Effects + 1);
        // The clips find their targets by name, so "counter" and "net" must match the objects
        // under the rim. In "score" the net is narrowest and longest at 0.12 seconds and springs
        // back by 0.8; in "rest" the counter stays full until 0.6 and is gone by 0.9.
        var counter = new FlowElement
        {
            AnimationIn =
            [
                new Clip("score", 0.8f)
                    .Scale("counter", (0, 0), (0.45, 1, Ease.OutBack))
                    .Stretch("net", (0, 1, 1), (0.12, 0.85, 1.3), (0.8, 1, 1, Ease.OutElastic)),
            ],
            AnimationOut = [new Clip("rest", 0.9f).Scale("counter", (0.6, 1), (0.9, 0, Ease.InBack))],
        };
        // Made ahead of the tree because it is used twice: the stand's press feedback acts on it,
        // and the rim holds it.
        var net = Art.Sprite("toys/hoop_net", Depth.Props + 10).TintedAtNight(Art.Lamplight);
        return new("hoop")
        {
            Art.Sprite("toys/hoop_stand", Depth.Props - 1).InWinter("toys/hoop_stand_winter").TintedAtNight(Art.Lamplight).With(
                new BoxCollider(3.2f, 3.8f) { Offset = new(0, 4.3f), IsTrigger = true },
                new PressFeedback(net, "s_sfx_ball_swish_basketball"),
                Explains(guide)),
            new SceneObject("basket", at: (0, RimHeight - 0.3f))
            {
                new PropBasketBallCourt
                {
                    // The digit, counter and sparkle live under the rim, beside this basket and
                    // not below it, so they are handed over here. The trigger lies 0.3 below the
                    // rim and is 1 wide, between rim ends 2.4 apart.
                    m_centerCourt = centre, m_numberSprites = Digits.Pictures(), m_counterImage = digit, m_flowElement = counter,
                    m_particleSystem = sparkle.Get<ParticleEmitter>(),
                },
                new BoxCollider(1, 0.2f) { IsTrigger = true },
            },
            new SceneObject("rim", at: (0, RimHeight))
            {
                counter,
                new HoopGuide(ball),
                new CircleCollider(0.06f) { Offset = new(-RimHalfWidth, 0) },
                new CircleCollider(0.06f) { Offset = new(RimHalfWidth, 0) },
                new SceneObject("net") { net },
                Art.Sprite("toys/hoop_rim", Depth.Props + 10).TintedAtNight(Art.Lamplight),
                new SceneObject("counter", at: (0, 1.6f))
                {
                    Art.Sprite("toys/score_star", Depth.Effects),
                    new SceneObject("digit", at: (0, -0.1f), scale: 1.1f) { digit },
                },
                sparkle,
            },
        };
    }
}
