/*
 * Pairs what a resident does at rest with what it does once stirred, plus the sound of its call,
 * which SkateSoundBank has to declare by the same name.
 */
using static quib.wimsel.assets.Motion;

namespace quib.wimsel.dravo.skate;

/// <summary>Someone who lives in the picture of a <see cref="Hill"/>, and notices being skated over.</summary>
sealed record Resident(Clip Resting, Clip Stirring, float StirsAt, string Call)
{
    public static readonly Resident Duckling = new(
        new Clip("paddling", 2.4f).MoveX("duck", -0.25, 0.25, -0.25).Rotate("duck", Swing(2.4f, 0.8, -5, 5)),
        new Clip("quacking", 1).MoveY("duck", 0, 0.3, 0, 0.3, 0, 0).Rotate("duck", 0, 22, 0, 22, 0, 0),
        StirsAt: 3, "s_sfx_skate_quack");

    /// <summary>
    /// The snore fades in and out inside its own loop, and "tickled" hides it because the sleeper
    /// has woken.
    /// </summary>
    public static readonly Resident Giant = new(
        new Clip("snoring", 2).Rotate("head", 0, 3, 0).Move("snore", (0, -0.2, -0.2), (2, 0.2, 0.3)).Alpha("snore", 0, 1, 1, 0),
        new Clip("tickled", 3).Swap("asleep", "awake").Hide("snore")
            .Rotate("head", Flutter(0, 3, 24, 15, 6)).MoveY("head", Hold(0, 3, 0.1)),
        StirsAt: 7, "s_voice_skate_tickled");
}
