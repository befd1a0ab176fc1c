using quib.framework;
using quib.sound;

namespace quib.wimsel.assets;

/// <summary>
/// Answers a press at once with a sound and a squash, paused or not. It squashes a child, so that flows and tweens may have the object
/// itself, and so that the area which takes the finger keeps still.
/// </summary>
public sealed class PressFeedback(SceneObject face, string sound = PressFeedback.Click) : Component, IPointerDownHandler
{
    public const string Click = "s_sfx_button";

    const float Settling = 0.6f, Squash = 0.24f, Beckoning = 0.045f;

    Vector2 restScale, shape = Vector2.One;
    float sincePress = Settling;

    /// <summary>Swells and shrinks gently, to show a child where to go on; but not while it is greyed out.</summary>
    public bool Beckons { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A button that disables itself when it is pressed has still taken this press, so this must come before it on the object.
        if (Owner.Find<GameButton>() is { IsDisabled: true } || Owner.Find<UiWidget>() is { Interactable: false })
            return;
        sincePress = 0;
        if (sound != "")
            SoundManager.Instance.Play(sound);
    }

    protected override void OnCreate() => restScale = face.Transform.LocalScale;

    protected override void OnEnable() => sincePress = Settling;

    protected override void OnAnimate()
    {
        float left = 1 - sincePress / Settling, wobble = Squash * left * left * left * float.CosPi(sincePress * 7.5f);
        bool beckons = Beckons && Owner.Find<UiGroup>() is not { Interactable: false };
        float swell = beckons ? 1 + Beckoning * float.SinPi(Clock.Time * 1.6f) : 1;
        var next = new Vector2(1 + wobble * 0.5f, 1 - wobble) * swell;

        // At rest the face is left alone, for others to animate.
        if (next != shape)
            face.Transform.LocalScale = restScale * (shape = next);
        sincePress = MathF.Min(sincePress + Clock.Delta, Settling);
    }
}
