namespace quib.sound;

/// <summary>
/// A voice on its way out: its volume falls on game time, so that it holds while the game is paused, but the voice is released on
/// the frame clock, paused or not.
/// </summary>
readonly record struct StoppingInstance(float fadeStartTime, float fadeDuration, float startVolume, float releaseTime);
