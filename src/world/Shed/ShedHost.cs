/*
 * Turns the editor's events into acts, sounds and particles. Each drop bursts at the middle of its
 * area, and one with a decoration also sets a flag. That flag lasts until the editor goes Idle,
 * where it brings the confetti, and is cleared at the next Showing.
 */
namespace quib.wimsel;

/// <summary>Tresk in his workshop: he advises when touched, makes a splash of every drop, and admires the result outside.</summary>
public sealed class ShedHost : Component, IPointerDownHandler
{
    public required ShedController editor;
    public required Guide guide;
    public required Skeleton figure;

    /// <summary>Plays "wobble" on the editor's shed.</summary>
    public required ClipPlayer wobble;

    public required ParticleEmitter splash, sparkle, dust, confetti;

    bool decorated;

    public void OnPointerDown(PointerEvent pointer)
    {
        Act(Acts.Tickle);
        guide.Explain();
    }

    protected override void OnEnable()
    {
        editor.OnStateChange += OnStateChange;
        editor.shedSetter.OnDropped += OnDropped;
        editor.shedSetter.OnChanged += OnChanged;
    }

    protected override void OnDisable()
    {
        editor.OnStateChange -= OnStateChange;
        editor.shedSetter.OnDropped -= OnDropped;
        editor.shedSetter.OnChanged -= OnChanged;
    }

    static void Burst(ParticleEmitter effect, Vector2 at)
    {
        effect.Transform.Position = at;
        effect.Play();
    }

    void Act(string clip)
    {
        figure.Set(0, clip);
        // Idle is queued behind the clip just set, so he returns to a loop whatever act came
        // before.
        figure.Queue(0, Acts.Idle, loop: true);
    }

    void OnStateChange(ShedController.STATE state)
    {
        // He is shown in each state but Idle, and is enabled before the greeting is set.
        figure.Enabled = state != ShedController.STATE.Idle;
        switch (state)
        {
            case ShedController.STATE.Showing:
                decorated = false;
                Act(Acts.Greeting);
                break;
            // Going Idle with nothing dropped since Showing skips the celebration and the reader's
            // delegate.
            case ShedController.STATE.Idle when decorated:
                confetti.Play();
                SoundManager.Instance.Play("s_sfx_generic_sparkle_large");
                editor.shedReader.FireOnActionDelegate();
                break;
        }
    }

    void OnChanged() => wobble.Play("wobble");

    void OnDropped(DropAreaShed area, PropShed.ShedItem? decoration)
    {
        // A null decoration gives dust alone. A Shape gives dust, sparkle and the act; other types
        // give a splash in their own colour instead of dust.
        if (decoration is null or { type: PropShed.ShedItem.TYPE.Shape })
            Burst(dust, area.Middle);
        else
        {
            splash.Color = decoration.Colour;
            Burst(splash, area.Middle);
        }

        if (decoration is null)
            return;
        decorated = true;
        Burst(sparkle, area.Middle);
        Act(Acts.Action);
    }
}
