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
    readonly Dictionary<Template, AIconMaker> iconMakers = [];
    string speaking = "";
    float idleSeconds;
    bool live, justAsked;
    Routine? acting;

    // What the advice being acted out is asked again with when the window changes shape, and the shape it was acted for.
    Func<Advice?>? asking;
    Vector2 actedFor;

    public override void OnShow(ZONE zone) => (live, idleSeconds) = (true, 0);

    public override void OnBeforeHide(ZONE zone)
    {
        live = false;
        Hush();
    }

    /// <summary>Gives the next piece of advice now.</summary>
    public void Explain() => Show(NextAdvice);

    /// <summary>A drag from the tray's first icon or, if it has none, the tray's own word on where to find more.</summary>
    protected static Advice FromTray(ItemSelector tray, string voice, Vector2 to) => tray.currentPropIcons is [var first, ..]
        ? new(voice, first.Transform.Position, to, Item: first.item)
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

    /// <summary>Gives the advice that is asked for, unless some is being spoken. It is asked again if the window is resized.</summary>
    protected void Show(Func<Advice?> ask)
    {
        if (ask() is not { } advice || !live || SoundManager.Instance.IsPlaying(speaking))
            return;
        given.Add(advice.Voice);
        justAsked = true;
        SoundManager.Instance.Play(speaking = advice.Voice, weight: 1);
        asking = ask;
        ActOut(advice);
    }

    protected override void OnUpdate()
    {
        // Whatever stands by the window's edges has moved: the gesture starts again between the places as they are now.
        if (acting is { IsRunning: true } && Screen.Size != actedFor)
        {
            actedFor = Screen.Size;
            if (asking?.Invoke() is { } again && again.Voice == speaking)
                ActOut(again);
        }

        // The press that asked for the advice must not dismiss it.
        if (Input.MousePressed && !justAsked)
            PutHandAway();
        justAsked = false;
        idleSeconds = live && !Input.MouseHeld && !Speech.IsHeard ? idleSeconds + Clock.Delta : 0;
        if (idleSeconds < Patience)
            return;
        idleSeconds = 0;
        if (NextAdvice() is { } advice && !given.Contains(advice.Voice) && IsInReach(advice.From))
            Show(NextAdvice);
    }

    /// <summary>False under a menu or a card.</summary>
    bool IsInReach(Vector2 point) => EventSystem.HitAt(ToScreen(point))?.Object.IsWithin(section!.Owner) ?? false;

    void PutHandAway()
    {
        acting?.Stop();
        hand.StopTweens();
        hand.ScaleTo(0, 0.15f);
    }

    void ActOut(Advice advice)
    {
        PutHandAway();
        Carry(advice);
        actedFor = Screen.Size;
        if (advice.To is { } to)
            acting = Run(Gesture(advice.From, to));
    }

    /// <summary>An item is drawn as its tray draws it in the hand; anything else by its picture.</summary>
    void Carry(Advice advice)
    {
        hand.Child("cargo").Get<Sprite>().Picture = advice.Carried;
        foreach (var maker in iconMakers.Values)
            maker.Owner.SetActive(false);
        if (advice.Item is not { } item)
            return;
        var shown = AIconMaker.For(item, hand.Child("carried"), iconMakers);
        shown.Owner.SetActive(shown.Evaluate(item));
        shown.EvaluateCursor(item);
    }

    Steps Gesture(Vector2 from, Vector2 to)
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
    /// <param name="Carried">What the hand is seen to drag, by its picture.</param>
    /// <param name="Item">What the hand is seen to drag out of a tray.</param>
    protected sealed record Advice(string Voice, Vector2 From, Vector2? To, Picture? Carried = null, Item? Item = null);
}
