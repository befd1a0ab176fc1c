/*
 * Runs the whole countdown from a single clip, so pictures, sounds and game events share one
 * clock. The machine waits with the lights out of view until StartGameCountdownAnimation.Trigger
 * moves it to "counting". That clip announces the start, lights red, amber and green in turn, and
 * announces the finish while the lights are still to leave. Lights is the helper that adds one
 * light's pop and its sound.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>The recipe of the countdown: three lights with faces, which drop in from above.</summary>
static class StartLights
{
    /// <summary>
    /// Seconds into the clip, but for Away, which is how far up the lights are parked. The lights
    /// come one second apart.
    /// </summary>
    const float Red = 0.6f, Amber = 1.6f, Green = 2.6f, Length = 3.9f, Away = 300;

    public static SceneObject Build()
    {
        // Holds the same height at which "counting" begins and ends, so the switch between them
        // shows no jump.
        var waiting = new Clip("waiting", 1).MoveY((0, Away));
        // Arrives by 0.5, before red at 0.6, and leaves from 3.45 to 3.9. The finish is announced
        // at 2.6 + 0.15 = 2.75, so the game need not wait for the case to go.
        var counting = new Clip("counting", Length)
            .MoveY((0, Away), (0.5, 0, Ease.OutBack), (Length - 0.45, 0), (Length, Away, Ease.InBack))
            .Lights("red", Red, "s_sfx_countdown_beep")
            .Lights("amber", Amber, "s_sfx_countdown_beep")
            .Lights("green", Green, "s_sfx_countdown_go")
            .Call<StartGameCountdownAnimation>(0, countdown => countdown.FireCountdownStartedEvent())
            .Call(0, _ => SoundManager.Instance.Play(SkateSounds.Park, weight: 1))
            .Call(Red + 0.2f, _ => StartGameCountdownAnimation.PlayBarodSoundFX())
            .Call(Green, _ => StartGameCountdownAnimation.PlayCerAmdaniSoundFX())
            .Call<AudioMixerController>(Green, mixer => mixer.TransitionToInPlaySnapshot())
            .Call<StartGameCountdownAnimation>(Green + 0.15f, countdown => countdown.FireCountdownFinishedEvent());

        // The trigger counts only from "waiting", so a second one during the countdown does not
        // start it again.
        return new SceneObject("countdown")
        {
            new StateMachine().State(waiting).State(counting)
                .OnTrigger(StartGameCountdownAnimation.Trigger, to: counting.Name, from: waiting.Name),
            new StartGameCountdownAnimation(),
            new SceneObject("case") { new UiImage("skate/ui/start_lights") { UsesPicturePivot = true, CatchesPointer = false } },
            Light("red", -120),
            Light("amber", 0),
            Light("green", 120),
        }.Sized(0, 0).Pin(Anchor.Top, 0, -124);
    }

    static SceneObject Light(string name, float x) => Decor.Image(name, "skate/ui/light_" + name).At(x, 2);

    /// <summary>
    /// Keeps the light at scale 0 until its time, then overshoots and settles. Red, at 0.6, reaches
    /// 1.35 at 0.74 and 1 at 0.94.
    /// </summary>
    static Clip Lights(this Clip clip, string light, float time, string sound) => clip
        .Scale(light, (time, 0), (time + 0.14, 1.35, Ease.OutQuad), (time + 0.34, 1))
        .Call(time, _ => SoundManager.Instance.Play(sound));
}
