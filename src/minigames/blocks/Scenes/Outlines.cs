/*
 * Holds the plans of the pictures and turns them into the TemplateData that the game plays with.
 * All joins each plan's corners and shapes with its pictures and with the threshold from
 * Completion, which measures the pieces by the colliders in the given shapes. OutlineChoice makes
 * its cards from the same Plans list, so its order ties a card to its template.
 */
using static quib.wimsel.tresks.blocks.GMC_Blocks;
using static quib.wimsel.tresks.blocks.GMC_Blocks.BlockType;
using static quib.wimsel.tresks.blocks.utilities.FunctionLibrary;

namespace quib.wimsel.tresks.blocks;

/// <summary>The pictures to fill. Each stands on the origin, and has the way of building it that its hint and its card show.</summary>
public static class Outlines
{
    /// <summary>
    /// In square block units. It has to stay smaller than the area of a plan's last piece, or
    /// Completion would ask for more than the finished picture gives.
    /// </summary>
    const float Sliver = 0.05f;

    /// <summary>One block of a finished picture.</summary>
    public readonly record struct Piece(BlockType Shape, float X, float Y, float Angle = 0);

    /// <summary>A picture: its corners clockwise, and its pieces in an order in which they can be stacked.</summary>
    public sealed record Plan(string Name, (float X, float Y)[] Corners, Piece[] Pieces)
    {
        /// <summary>
        /// The root of three pictures: the outline itself, the one ending in _hint and the card
        /// ending in _card. A new plan needs them all.
        /// </summary>
        public string Path => "blocks/outlines/" + Name;

        public Vector2[] Outline => [.. Corners.Select(corner => new Vector2(corner.X, corner.Y))];
    }

    /// <summary>
    /// Positions are the middles of the pieces, and angles turn anticlockwise. In the house, a
    /// diagonalHalfCube has its square corner at the lower left; 90 degrees bring it to the lower
    /// right, which fits the left slope of the roof at (-1.5, 2.5). The last piece of a plan must
    /// be a topmost one, since Completion leaves it out.
    /// </summary>
    public static IReadOnlyList<Plan> Plans { get; } =
    [
        new("house", [(-2, 0), (-2, 2), (0, 4), (2, 2), (2, 0)],
        [
            new(cube, -1.5f, .5f), new(pointedArch, 0, .5f), new(cube, 1.5f, .5f), new(doubleCube, -1, 1.5f), new(doubleCube, 1, 1.5f),
            new(diagonalHalfCube, -1.5f, 2.5f, 90), new(diagonalHalfCube, 1.5f, 2.5f), new(doubleCube, 0, 2.5f), new(triangle, 0, 3.5f),
        ]),
        new("rocket", [(-2, 0), (-1, 1), (-1, 4), (0, 5), (1, 4), (1, 1), (2, 0)],
        [
            new(pointedArch, 0, .5f), new(diagonalHalfCube, -1.5f, .5f, 90), new(diagonalHalfCube, 1.5f, .5f), new(doubleCube, 0, 1.5f),
            new(cube, -.5f, 2.5f), new(cube, .5f, 2.5f), new(doubleCube, 0, 3.5f), new(triangle, 0, 4.5f),
        ]),
        new("boat",
        [
            (-2.71f, 0), (-3, .29f), (-3, 1), (-2, 1), (-2, 2), (-1, 2), (-1, 4), (0, 4), (0, 2), (1, 2), (2, 1), (3, 1),
            (3, .29f), (2.71f, 0),
        ],
        [
            new(doubleCube, -1, .5f), new(doubleCube, 1, .5f), new(semiOctoCube, -2.5f, .5f, 180), new(semiOctoCube, 2.5f, .5f, 180),
            new(doubleCube, -1, 1.5f), new(cube, .5f, 1.5f), new(diagonalHalfCube, 1.5f, 1.5f), new(doubleCube, -.5f, 3, 90),
        ]),
        new("castle", [(-2, 0), (-2, 4), (-1, 4), (-1, 2), (0, 3), (1, 2), (1, 4), (2, 4), (2, 0)],
        [
            new(pointedArch, 0, .5f), new(doubleCube, -1.5f, 1, 90), new(doubleCube, 1.5f, 1, 90), new(doubleCube, 0, 1.5f),
            new(triangle, 0, 2.5f), new(cube, -1.5f, 2.5f), new(cube, 1.5f, 2.5f), new(notchCube, -1.5f, 3.5f), new(notchCube, 1.5f, 3.5f),
        ]),
        new("train", [(-2, 0), (-2, 3), (-1.71f, 3.71f), (-1, 4), (-.29f, 3.71f), (0, 3), (0, 2), (1, 2), (1, 3), (2, 3), (2, 1), (3, 0)],
        [
            new(octagon, -1.5f, .5f), new(octagon, -.5f, .5f), new(octagon, .5f, .5f), new(octagon, 1.5f, .5f),
            new(diagonalHalfCube, 2.5f, .5f), new(doubleCube, -1, 1.5f), new(doubleCube, 1, 1.5f), new(doubleCube, -1, 2.5f),
            new(notchCube, 1.5f, 2.5f), new(semiDouble, -1, 3.5f),
        ]),
        new("cake",
        [
            (-2, 0), (-2, 1.5f), (-1.5f, 1.5f), (-1.5f, 2), (-1, 2.5f), (-.5f, 2.5f), (-.5f, 3.5f), (-.29f, 3.5f), (-.58f, 4),
            (-.29f, 4.5f), (.29f, 4.5f), (.58f, 4), (.29f, 3.5f), (.5f, 3.5f), (.5f, 2.5f), (1, 2.5f),
            (1.5f, 2), (1.5f, 1.5f), (2, 1.5f), (2, 0),
        ],
        [
            new(doubleCube, -1, .5f), new(doubleCube, 1, .5f), new(rectangle, -1, 1.25f), new(rectangle, 1, 1.25f), new(cube, 0, 2),
            new(shavedCube, -1, 2, 90), new(shavedCube, 1, 2), new(cube, 0, 3), new(hexagon, 0, 4),
        ]),
    ];

    /// <summary>
    /// Approved blocks name each shape once, while the optimal build keeps repeats and order: the
    /// house has nine pieces but five shapes.
    /// </summary>
    internal static TemplateData[] All(IReadOnlyList<BlockData> shapes) =>
    [
        .. Plans.Select(plan => new TemplateData(
            plan.Outline,
            approvedBlocks: [.. plan.Pieces.Select(piece => piece.Shape).Distinct()],
            optimalBuild: [.. plan.Pieces.Select(piece => piece.Shape)],
            Picture.Load(plan.Path), Picture.Load(plan.Path + "_hint"), Yard.Ground, Completion(plan, shapes))),
    ];

    /// <summary>Asks for a sliver more than all the pieces but the topmost, so that the fireworks wait for the whole picture.</summary>
    static float Completion(Plan plan, IReadOnlyList<BlockData> shapes)
    {
        // The shape's enum value is used as an index, so the list must be in the order of
        // BlockType. Angles do not matter here, as turning a piece keeps its area. The collider
        // corners are a little smaller than the drawn ones, so the sum falls short of the
        // picture's area.
        float[] areas = [.. plan.Pieces.Select(piece => CalculateAreaOfPolygon(shapes[(int)piece.Shape].colliderPoints))];
        // The range drops the last piece and throws if a plan has none. The result is the root of
        // a share of area, not the share itself: for the house, (10.11 + 0.05) / 12 is about 0.85,
        // and 0.92 is returned.
        return MathF.Sqrt((areas[..^1].Sum() + Sliver) / CalculateAreaOfPolygon(plan.Outline));
    }
}
