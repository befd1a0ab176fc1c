/*
 * Makes the moving parts of landscapes by putting looping clips on pieces from Scenery. The
 * private Playing is where each loop is attached, and it takes its start time from the piece's
 * place unless it is given one. Where two motions are combined, as in butterflies and birds, an
 * outer object travels while the picture inside it flaps. Summer-only things are built in winter
 * too, but inactive.
 */
using static quib.wimsel.Scenery;

namespace quib.wimsel;

/// <summary>All that moves by itself in a landscape.</summary>
static class SmallLife
{
    static Clip Flutter { get; } = new Clip("flutter", 0.36f).ScaleX(1, 0.35, 1);

    static Clip Flap { get; } = new Clip("flap", 0.9f).ScaleY(1, 0.3, 1);

    static Clip Wander { get; } = new Clip("wander", 11)
        .MoveX(0, 0.6, 0.9, 0.3, -0.5, -0.9, -0.5, 0)
        .MoveY(0, 0.4, 0.1, -0.2, 0.2, 0.5, 0.1, -0.3, 0.2, -0.1, 0)
        .Rotate(-20, -25, 0, 25, 20, 0, -15, -20);

    static Clip Soar { get; } = new Clip("soar", 19).MoveX(-1, 1, -1).MoveY(0, 0.25, 0, 0.3, 0);

    /// <summary>
    /// Keys are pairs of time and value. The puff has faded to nothing at 4.5 seconds, so its jump
    /// back to the start of the loop is not seen.
    /// </summary>
    static Clip Puff { get; } = new Clip("puff", 4.5f).MoveY((0, 0), (4.5, 1.3, Ease.Linear)).MoveX(0, 0.04, 0.2, 0.5)
        .Scale(0.3, 0.8, 1.1, 1.3).Alpha((0, 0), (0.4, 0.9), (2.4, 0.6), (4.5, 0));

    static Clip Spread { get; } = new Clip("spread", 3.2f).Scale((0, 0.2), (3.2, 1.2, Ease.OutQuad)).Alpha((0, 0), (0.4, 0.8), (3.2, 0));

    /// <summary>
    /// Spray runs three of these, so a new drop starts every 0.5 seconds and falls 2.2 units, ever
    /// faster.
    /// </summary>
    static Clip Fall { get; } = new Clip("fall", 1.5f).MoveY((0, 0), (1.5, -2.2, Ease.InQuad)).Alpha(0, 0.9, 0.9, 0);

    /// <summary>The duck turns round at each end, by way of being edge on.</summary>
    static Clip Paddle { get; } = new Clip("paddle", 14).MoveX(-0.6, 0.6, -0.6).Rotate(0, 3, -3, 3, -3, 3, -3, 3, -3, 0)
        .ScaleX((0, 1), (6.7, 1), (7, -1), (13.7, -1), (14, 1));

    /// <summary>Out on summer days only.</summary>
    public static SceneObject Butterfly(string name, float x, float y, float scale = 1)
    {
        // The wings lie at (0, 0) inside the flight, so the phase is passed in; taken from their
        // own place it would be 30 for every butterfly.
        var wings = Piece(name, 0, 0, scale * 0.8f).GoneAtNight().Playing(Flutter, Phase(x, y));
        return new SceneObject("flight", at: (x, y), active: !IsWinter) { wings }.Playing(Wander);
    }

    public static SceneObject Bird(float x, float y, float scale = 1) =>
        new SceneObject("flight", at: (x, y)) { Piece("common/bird", 0, 0, scale, Distant).GoneAtNight().Playing(Flap, Phase(x, y)) }
            .Playing(Soar);

    public static SceneObject Smoke(float x, float y, float scale = 1, int depth = Depth.Scenery) =>
        Stream("common/smoke", Puff, count: 4, x, y, scale, depth);

    public static SceneObject Ripples(float x, float y, float scale = 1) => Water(Stream("common/ripple", Spread, count: 2, x, y, scale));

    public static SceneObject Spray(float x, float y) => Water(Stream("tresk/spray", Fall, count: 3, x, y));

    /// <summary>The gondolas turn back as fast as the wheel turns on, so they hang straight.</summary>
    public static SceneObject BigWheel(float x, float y)
    {
        const float Radius = 92 / Picture.DefaultPixelsPerUnit, Seconds = 40;
        var wheel = Piece("games/big_wheel", x, y, depth: Distant).Turning(Seconds);
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees: gondola 0 hangs at (Radius, 0) and gondola 2 at (0, Radius).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            wheel.Add(Piece("games/gondola", cos * Radius, sin * Radius, depth: Distant).Turning(Seconds, clockwise: false));
        }
        return wheel;
    }

    extension(SceneObject piece)
    {
        public SceneObject Swaying(float degrees = 5) => piece.Playing(new Clip("sway", 3.6f).Rotate(-degrees, degrees, -degrees));

        public SceneObject Floating() => piece.Playing(Soar);

        public SceneObject Paddling() => piece.Playing(Paddle);

        // A whole turn at even speed joins up with the next one. The start time is fixed at 0
        // because gondola and wheel must share it: after 10 of 40 seconds the wheel is at -90
        // degrees and the gondola at +90, which cancel out.
        public SceneObject Turning(float seconds, bool clockwise = true) =>
            piece.Playing(new Clip("turn", seconds).Rotate((0, 0), (seconds, clockwise ? -360 : 360, Ease.Linear)), startTime: 0);

        // The place is read when the clip is attached, so a piece moved afterwards keeps its old
        // timing.
        SceneObject Playing(Clip clip, float? startTime = null) =>
            piece.With(ClipPlayer.Looping(clip, startTime ?? Phase(piece.Transform.LocalPosition.X, piece.Transform.LocalPosition.Y)));
    }

    /// <summary>Copies of a picture that follow each other through one clip.</summary>
    static SceneObject Stream(string name, Clip clip, int count, float x, float y, float scale = 1, int depth = Depth.Scenery) =>
        new(clip.Name, at: (x, y), scale: scale)
        {
            Enumerable.Range(0, count).Select(i => Piece(name, 0, 0, depth: depth).Playing(clip, Phase(x, y) + clip.Length * i / count)),
        };

    /// <summary>Ice keeps still.</summary>
    static SceneObject Water(SceneObject motion)
    {
        motion.SetActive(!IsWinter);
        return motion;
    }

    /// <summary>Timing by place makes a breeze pass along a row of flowers, and spends none of the game's random numbers.</summary>
    static float Phase(float x, float y) => 30 - x * 0.9f + y * 0.6f;
}
