/*
 * Builds the scenery beside the field as four strips stacked one field length apart. Build calls
 * Strip for each index, and each strip gets a brook, flowers, standing figures and butterflies of
 * its own. The strips differ in nothing but their height: places are constants, and clip start
 * times come from constants or from an item's x. Keep Rng out of here, since one random choice
 * would make two strips differ and betray the jump.
 */
namespace quib.wimsel.harvest;

/// <summary>The farm beside the fields. It repeats exactly from one field to the next, so that the camera's jump cannot be seen.</summary>
static class Countryside
{
    /// <summary>
    /// The items on the right are placed around this line: the centres in the lists below keep at
    /// least 1.4 from it, so moving the brook means moving them too.
    /// </summary>
    const float BrookX = 9.9f;

    static readonly Clip Nodding = new Clip("nodding", 3).Rotate(-5, 5, -5);
    static readonly Clip Rustling = new Clip("rustling", 5).Rotate(-1, 1, -1);
    static readonly Clip Flapping = new Clip("flapping", 0.3f).ScaleX(1, 0.3, 1);
    static readonly Clip Paddling = new Clip("paddling", 9)
        .Move((0, 0, 0.3), (4.5, 0.1, -0.3), (9, 0, 0.3)).Rotate(-5, 5, -5, 5, -5, 5, -5);
    static readonly Clip Pecking = new Clip("pecking", 3).Rotate("pet", (1.6, 0), (1.8, -48), (2, -20), (2.2, -48), (2.5, 0));

    static readonly Clip Fluttering = new Clip("fluttering", 14)
        .MoveX(0, 1.2, 2.4, 1, -0.6, 0).MoveY(0, 1, 0.3, 1.6, 2.2, 1, 1.3, -0.4, 0).Rotate(-20, 15, -25, 20, 30, -10, -20);

    static readonly (float X, float Y)[] Trees =
        [(-12.1f, 1.6f), (-13.7f, -0.6f), (-12, -2.2f), (-13.4f, -4.4f), (8.4f, -4.7f), (11.9f, 2.1f), (15.4f, -1)];
    static readonly (float X, float Y)[] Bushes =
        [(-10.2f, -4.7f), (-8.1f, 3.2f), (-15, 3.5f), (11.6f, -4.6f), (14, -3.4f), (8.1f, 2.4f)];
    static readonly (float X, float Y)[] Sunflowers = [(-9.2f, -4.3f), (-8.5f, -4.6f), (-7.8f, -4.3f), (13.6f, -0.9f), (11.3f, -0.3f)];

    static readonly (float X, float Y)[] Daisies =
    [
        (-7.9f, -2.7f), (-10.1f, -1.2f), (-10, 3.3f), (-11.6f, 0.8f), (-12, -4), (-13.4f, 3.6f), (7.9f, 1.3f), (8.2f, 4.1f), (8, -1.9f),
        (11.4f, 1.2f), (11.3f, -3.2f), (13, -4.8f), (13.8f, 4), (-6.2f, 4.35f), (6.2f, -5.05f), (-1.2f, -5.1f), (1.4f, 4.35f),
    ];

    /// <summary>
    /// Range takes a start and a count, so the strips lie at -21.52, -10.76, 0 and 10.76.
    /// </summary>
    public static SceneObject Build() => new("countryside") { Enumerable.Range(-2, 4).Select(Strip) };

    static SceneObject Strip(int index)
    {
        // Rustling and nodding start at a time taken from x, so neighbours sway out of step while
        // the same tree in the next strip sways alike.
        SceneObject[] standing =
        [
            Figure("barn", -8.95f, 0.2f),
            Hen(-9.6f, -1.7f, 1), Hen(-8.3f, -1.2f, 1.15f, facesLeft: true), Hen(-9, -2.7f, 1.3f),
            new("sheep", at: (8.3f, -0.4f), scale: 0.85f) { Obstacles.Grazing("sheep") },
            new("cow", at: (12.3f, -2.3f)) { Obstacles.Grazing("cow") },
            .. Trees.Select(at => Figure("tree", at.X, at.Y).With(ClipPlayer.Looping(Rustling, MathF.Abs(at.X)))),
            .. Bushes.Select(at => Figure("bush", at.X, at.Y)),
            .. Sunflowers.Select(at => Figure("sunflower", at.X, at.Y).With(ClipPlayer.Looping(Nodding, MathF.Abs(at.X)))),
        ];
        // Sorting by falling y puts the lower figures, which look nearer, last in their group. A
        // tuft goes 0.5 outwards and 0.8 down from its daisy, so (-7.9, -2.7) gives (-8.4, -3.5);
        // daisies within 7 of the middle get none.
        return new("strip", at: (0, index * FarmScene.Span))
        {
            Brook(),
            Daisies.Select(at => Figure("daisies", at.X, at.Y)),
            Daisies.Where(at => MathF.Abs(at.X) > 7).Select(at => Figure("tuft", at.X + MathF.Sign(at.X) * 0.5f, at.Y - 0.8f)),
            new SceneObject("standing") { OrderShift = Orders.Scenery }
                .With([.. standing.OrderByDescending(item => item.Transform.Position.Y)]),
            Butterfly(-8.6f, -3.4f, Palette.Pink, 0),
            Butterfly(6.2f, -2.6f, Palette.Sky, 5),
        };
    }

    static SceneObject Figure(string name, float x, float y) => new(name, at: (x, y)) { new Sprite("harvest/farm/" + name) };

    static SceneObject Hen(float x, float y, float pace, bool facesLeft = false)
    {
        var figure = new Skeleton("harvest/farm/hen", Pecking) { LoopOnStart = Pecking.Name, TimeScale = pace };
        var hen = new SceneObject("hen", at: (x, y)) { figure };
        hen.Transform.Yaw = facesLeft ? 180 : 0;
        return hen;
    }

    static SceneObject Brook()
    {
        var ripples = new TiledSprite("harvest/farm/ripples") { Size = new(40 / 60f, FarmScene.Span) };
        // Four bends, 2.69 apart, centre on -4.035, -1.345, 1.345 and 4.035. The duckling starts
        // 8.2 seconds into a 9 second clip, which keeps it 0.8 seconds behind the duck.
        return new("brook", at: (BrookX, 0))
        {
            Enumerable.Range(0, 4).Select(bend => Figure("brook", 0, (bend - 1.5f) * FarmScene.Span / 4)),
            new SceneObject("ripples") { ripples },
            new AnimateUVs(ripples) { scrollSpeedU = 0, scrollSpeedV = 0.3f, phase = 0 },
            new SceneObject("bridge", at: (0, 5.1f)) { new Sprite("harvest/farm/bridge", Orders.Fence + 2) },
            Figure("duck", 0, -1.6f).With(ClipPlayer.Looping(Paddling)),
            new SceneObject("duckling", at: (0.05f, -0.8f), scale: 0.65f)
            {
                new Sprite("harvest/farm/duck"), ClipPlayer.Looping(Paddling, 8.2f),
            },
        };
    }

    /// <summary>
    /// Flying and flapping sit on two objects, so the squeeze of the wings leaves the flight path
    /// alone.
    /// </summary>
    static SceneObject Butterfly(float x, float y, Color color, float start) => new("butterfly", at: (x, y))
    {
        ClipPlayer.Looping(Fluttering, start),
        new SceneObject("wings") { new Sprite("harvest/farm/butterfly", Orders.Air) { Color = color }, ClipPlayer.Looping(Flapping) },
    };
}
