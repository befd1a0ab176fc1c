namespace quib.wimsel;

/// <summary>
/// Tells a child what to do next, while a hand acts it out. It offers each piece of advice once, to a child who has paused,
/// and again whenever a prop that was touched in vain asks it to.
/// </summary>
public abstract class Guide : Prop
{
    const float Patience = 5, Pressed = 0.85f;

    /// <summary>A picture whose pivot is its fingertip; see <see cref="Tray.Hand"/>.</summary>
    public required SceneObject hand;

    readonly HashSet<string> given = [];
    string speaking = "";
    float idleSeconds;
    bool live, justAsked;
    Routine? acting;

    public override void OnShow(ZONE zone) => (live, idleSeconds) = (true, 0);

    public override void OnBeforeHide(ZONE zone)
    {
        live = false;
        Hush();
    }

    /// <summary>Gives the next piece of advice now.</summary>
    public void Explain() => Show(NextAdvice());

    /// <summary>A drag from the tray's first icon or, if it has none, the tray's own word on where to find more.</summary>
    protected static Advice FromTray(ItemSelector tray, string voice, Vector2 to) => tray.currentPropIcons is [var first, ..]
        ? new(voice, first.Transform.Position, to, GetIcon(first.item!.rowID))
        : new(tray.promptSound, tray.Transform.Position, To: null);

    protected static Advice Tap(string voice, Vector2 at) => new(voice, at, at);

    protected abstract Advice? NextAdvice();

    /// <summary>The pixel at which a point of the advice is seen.</summary>
    protected virtual Vector2 ToScreen(Vector2 point) => Camera.Main!.WorldToScreen(point);

    protected bool HasGiven(string voice) => given.Contains(voice);

    protected void Hush()
    {
        PutHandAway();
        SoundManager.Instance.Stop(speaking, 0.2f);
    }

    protected void Show(Advice? advice)
    {
        if (advice is null || !live || SoundManager.Instance.IsPlaying(speaking))
            return;
        given.Add(advice.Voice);
        justAsked = true;
        SoundManager.Instance.Play(speaking = advice.Voice, weight: 1);
        PutHandAway();
        hand.Child("cargo").Get<Sprite>().Picture = advice.Carried;
        if (advice.To is { } to)
            acting = Run(ActOut(advice.From, to));
    }

    protected override void OnUpdate()
    {
        // The press that asked for the advice must not dismiss it.
        if (Input.MousePressed && !justAsked)
            PutHandAway();
        justAsked = false;
        idleSeconds = live && !Input.MouseHeld && !Speech.IsHeard ? idleSeconds + Clock.Delta : 0;
        if (idleSeconds < Patience)
            return;
        idleSeconds = 0;
        if (NextAdvice() is { } advice && !given.Contains(advice.Voice) && IsInReach(advice.From))
            Show(advice);
    }

    /// <summary>False under a menu or a card.</summary>
    bool IsInReach(Vector2 point) => EventSystem.HitAt(ToScreen(point))?.Object.IsWithin(section!.Owner) ?? false;

    void PutHandAway()
    {
        acting?.Stop();
        hand.StopTweens();
        hand.ScaleTo(0, 0.15f);
    }

    Steps ActOut(Vector2 from, Vector2 to)
    {
        for (int i = 0; i < 2; i++)
        {
            hand.Transform.Position = from;
            hand.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.5f);
            hand.ScaleTo(Pressed, 0.15f);
            yield return Wait.Seconds(0.3f);
            if (to != from)
            {
                hand.MoveTo(to, 1).Ease(Ease.InOutQuad);
                yield return Wait.Seconds(1.2f);
            }
            hand.ScaleTo(1, 0.15f);
            yield return Wait.Seconds(0.35f);
            hand.ScaleTo(0, 0.2f);
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>Words, and a drag between two points of the world: a tap if they are the same, and no gesture without the second.</summary>
    /// <param name="Carried">What the hand is seen to drag.</param>
    protected sealed record Advice(string Voice, Vector2 From, Vector2? To, Picture? Carried = null);
}
