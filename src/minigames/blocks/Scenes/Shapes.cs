/*
 * Makes the BlockData of each shape from a list of corners. All names the shapes; Box, Mirrored
 * and Arc work out the corners of the regular ones, and Shape adds the pictures, a slightly
 * smaller collider and the blocked angles. MainScene gives the result to the game and to Outlines.
 */
using System.Text.Json;
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.wimsel.tresks.blocks;

/// <summary>The seventeen shapes, in block units around their middles, with their corners anticlockwise.</summary>
static class Shapes
{
    // The solver keeps resting shapes a hair apart, so each gives up that and a little more, and slips into a gap of its own width.
    const float Skin = 0.013f;

    /// <summary>
    /// The quarter turns handed over as blocked, which would stand a shape on its end. Four shapes
    /// share this one array, so it must not be changed through any of them.
    /// </summary>
    static readonly float[] onEnd = [90, 270];

    /// <summary>
    /// The order has to follow the values of BlockType, because Outlines.Completion finds a shape
    /// by using its value as an index.
    /// </summary>
    public static BlockData[] All() =>
    [
        Shape(BlockType.cube, Box(1, 1)),
        Shape(BlockType.shavedCube, [(-.5f, -.5f), (.5f, -.5f), (.5f, 0), (0, .5f), (-.5f, .5f)]),
        Shape(BlockType.octagon, Mirrored((.21f, -.5f), (.5f, -.21f), (.5f, .21f), (.21f, .5f))),
        Shape(BlockType.doubleCube, Box(2, 1)),
        Shape(BlockType.hCube, Mirrored((.17f, -.24f), (.17f, -.5f), (.5f, -.5f), (.5f, .5f), (.17f, .5f), (.17f, .24f))),
        Shape(BlockType.inverseOctagon, Mirrored((.25f, -.5f), (.25f, -.25f), (.5f, -.25f), (.5f, .25f), (.25f, .25f), (.25f, .5f))),
        Shape(BlockType.inverseShavedCube, [(-.5f, -.5f), (.5f, -.5f), (.5f, 0), (0, 0), (0, .5f), (-.5f, .5f)]),
        Shape(BlockType.rectangle, Box(2, .5f)),
        Shape(BlockType.notchCube, Mirrored((.5f, -.5f), (.5f, .5f), (.18f, .5f), (.18f, .12f))),
        Shape(BlockType.semiOctoCube, Mirrored((.5f, -.5f), (.5f, .21f), (.21f, .5f))),
        Shape(BlockType.pointedArch, Mirrored((0, .2f), (.42f, -.15f), (.42f, -.5f), (1, -.5f), (1, .5f)), onEnd),
        Shape(BlockType.triangle, [(-1, -.5f), (1, -.5f), (0, .5f)], onEnd),
        Shape(BlockType.diagonalHalfCube, [(-.5f, -.5f), (.5f, -.5f), (-.5f, .5f)]),
        Shape(BlockType.hexagon, Mirrored((.29f, -.5f), (.58f, 0), (.29f, .5f)), onEnd),
        Shape(BlockType.circle, Arc(radius: .5f, centreY: 0, from: 7.5f, corners: 24)),
        Shape(BlockType.semiDouble, Arc(radius: 1, centreY: -.5f, from: 0, corners: 13), onEnd),
        Shape(BlockType.twoThirdsBlock, Box(1, .67f)),
    ];

    static BlockData Shape(BlockType type, (float X, float Y)[] corners, float[]? blocked = null)
    {
        // The file name comes from the enum name, doubleCube giving double_cube, so renaming a
        // member means renaming its picture and its plate.
        string path = "blocks/shapes/" + JsonNamingPolicy.SnakeCaseLower.ConvertName(type.ToString());
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.X, corner.Y))];
        var size = Rect.Enclosing(points).Size;
        // Scaling each axis by its own size takes 0.013 off every side of the bounds, whatever the
        // shape: a doubleCube goes from 1 to 0.987 across and from 0.5 to 0.487 upwards. This
        // holds only if the bounds are centred on the origin and neither side is zero.
        Vector2[] collider = [.. points.Select(point => point * (size - new Vector2(2 * Skin)) / size)];
        return new(type, Picture.Load(path), Picture.Load(path + "_plate"), points, collider, blocked ?? []);
    }

    static (float, float)[] Box(float width, float height) => Mirrored((width / 2, -height / 2), (width / 2, height / 2));

    /// <summary>A symmetrical outline from its right half, given from the bottom up.</summary>
    static (float, float)[] Mirrored(params (float X, float Y)[] half) =>
        [.. half, .. half.Reverse().Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Y))];

    /// <summary>
    /// Corners lie 15 degrees apart. Twenty-four go once round without repeating the first, and
    /// thirteen span 180 degrees, leaving the closing edge as a flat base. Starting the circle at
    /// 7.5 gives it a level edge to rest on instead of a point.
    /// </summary>
    static (float, float)[] Arc(float radius, float centreY, float from, int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => Maths.Direction(from + i * 15) * radius).Select(at => (at.X, at.Y + centreY))];
}
