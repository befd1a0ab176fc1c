/*
 * Builds the scenery that Islands stands on its platforms. A moving piece is two objects: the
 * outer one holds place and size, and the inner one carries the picture and a looping clip.
 * Islands later adds the slope's height to the outer position, which the clips leave alone.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>The recipes of what stands on the platforms, behind the runner.</summary>
static class Decorations
{
    static readonly Clip Sway = new Clip("sway", 2.6f).Rotate(-2.5, 2.5, -2.5);
    /// <summary>
    /// Linear, so that the wheel keeps one speed and the step from -360 back to 0 cannot be seen.
    /// </summary>
    static readonly Clip Spin = new Clip("spin", 1.6f).Rotate((0, 0), (1.6, -360, Ease.Linear));
    static readonly Clip Hop = new Clip("hop", 0.7f).Stretch((0, 1, 1), (0.2, 1.07, 0.9), (0.42, 0.95, 1.09), (0.7, 1, 1));

    static readonly Clip Flutter = new Clip("flutter", 2.4f)
        .MoveX(-0.4, 0.4, -0.4).MoveY(0, 0.3, 0, 0.3, 0).Rotate(12, -12, 12).ScaleX(Motion.Swing(2.4f, 0.3, 1, 0.4));

    public static SceneObject Still(string picture, float x, float scale = 1) =>
        new("decoration", at: (x, 0), scale: scale) { new Sprite(picture, Set.Decoration) };

    public static SceneObject Swaying(string picture, float x, float scale = 1) => Moving(picture, x, scale, Sway);

    public static SceneObject Hopping(string picture, float x, float scale = 1) => Moving(picture, x, scale, Hop);

    public static SceneObject[] Flowers(float x) =>
    [
        Swaying("zones/common/daisy", x - 0.5f, 0.75f),
        Swaying("zones/common/poppy", x, 0.85f),
        Swaying("zones/common/bluebell", x + 0.5f, 0.7f),
    ];

    /// <summary>
    /// Moving needs x only for the clip's start time; At then sets the real place, height included.
    /// </summary>
    public static SceneObject Butterfly(float x, float y) => Moving("zones/common/butterfly", x, 0.7f, Flutter).At(x, y);

    public static SceneObject Pinwheel(float x) =>
        Still("zones/games/pinwheel_stick", x).With(Moving("zones/games/pinwheel", 0, 1, Spin).At(0, 1.2f));

    /// <summary>Someone who has come to cheer.</summary>
    public static SceneObject Friend(Character who, float x) =>
        who.Create(at: (x, 0), scale: 0.44f, order: Set.Decoration, loop: Acts.Dance);

    /// <summary>
    /// The distance from the middle is the start time, so neighbours sway out of step:
    /// Flowers(4.6f) starts its three at 4.1, 4.6 and 5.1.
    /// </summary>
    static SceneObject Moving(string picture, float x, float scale, Clip clip) =>
        new("decoration", at: (x, 0), scale: scale) { Still(picture, 0).With(ClipPlayer.Looping(clip, startTime: MathF.Abs(x))) };
}
