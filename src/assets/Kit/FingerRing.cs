using quib.sound;

namespace quib.wimsel.assets;

/// <summary>For games played by touching anywhere: a ring that springs up round the finger, and follows it until it lifts.</summary>
/// <param name="ring">On its own object, anchored at the middle of the canvas.</param>
/// <param name="sound">For a game whose touches make no sound of their own.</param>
public sealed class FingerRing(UiImage ring, string? sound = null) : Component
{
    const float SpringTime = 0.25f, FadeTime = 0.3f;

    float sincePress, sinceLift = FadeTime;

    protected override void OnUpdate()
    {
        if (Input.MousePressed && EventSystem.UiAt(Input.MousePosition)?.Object.Find<PressFeedback>() is null)
        {
            (sincePress, sinceLift) = (0, 0);
            if (sound is not null)
                SoundManager.Instance.PlayWithModulation(sound, 0.1f, weight: 2);
        }

        sincePress += Clock.Delta;
        if (Input.MouseHeld && sinceLift == 0)
            Transform.LocalPosition = (Input.MousePosition / Screen.Size - Anchor.Centre) * Owner.FindAbove<Canvas>()!.Size;
        else
            sinceLift += Clock.Delta;

        float gone = Maths.Clamp01(sinceLift / FadeTime);
        ring.Enabled = gone < 1;
        ring.Color = ring.Color.WithAlpha(1 - gone);
        Transform.LocalScale = new(Maths.Lerp(0.4f, 1, sincePress / SpringTime) + 0.05f * float.SinPi(3 * sincePress) + 0.5f * gone);
    }
}
