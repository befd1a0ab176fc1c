/*
 * Eases a Transform from one place to another and carries the listed items along by the same
 * sideways step. MoveTo records start and target; while active is set, OnUpdate moves and wraps,
 * and past the end it announces completion. Next and Prev go through Page, which ignores a press
 * during a move, whereas a direct MoveTo starts afresh from the present position.
 */
namespace quib.framework;

/// <summary>Pages a strip of items sideways, wrapping each round from one end to the other so that the strip never runs out.</summary>
public sealed class Carousel : Component
{
    /// <summary>The x beyond which an item wraps round.</summary>
    public (float Left, float Right) bounds;

    public float segment = 20;

    /// <summary>Seconds for one move.</summary>
    public float time = 0.5f;

    public Curve ease = new();
    public bool active;
    public readonly List<Transform> items = [];

    Vector2 targetPosition, startPosition, lastPosition;
    float startTime;

    public delegate void OnCompleteDelegate();

    public delegate void CarouselDelegate(Carousel carousel);

    public static event OnCompleteDelegate? OnComplete;

    public static event CarouselDelegate? OnChangeStart, OnChangeComplete;

    public void AddItem(Transform item) => items.Add(item);

    public void MoveTo(Vector2 position, bool activateNow = true)
    {
        (startTime, targetPosition, startPosition, active) = (Clock.Time, position, Transform.Position, activateNow);
        OnChangeStart.AnnounceWith(this, static (listener, carousel) => listener(carousel));
    }

    public void Next() => Page(-segment);

    public void Prev() => Page(segment);

    /// <summary>The index of the item nearest to the origin.</summary>
    public int ReturnCurrentIndex() => items.Count == 0 ? 0 : items.IndexOf(items.MinBy(item => item.Position.Length())!);

    protected override void OnUpdate()
    {
        if (!active)
            return;
        float t = (Clock.Time - startTime) / time;
        Transform.Position = t > 1 ? targetPosition : Maths.Lerp(startPosition, targetPosition, ease.Evaluate(t));

        // The lap is the width less one segment: bounds of -50 and 50 with a segment of 20 give
        // 80, which suits four items 20 apart. An item that gets to 52 goes to -28, keeping its
        // overshoot.
        float shift = Transform.Position.X - lastPosition.X, lap = bounds.Right - bounds.Left - segment;
        lastPosition = Transform.Position;
        foreach (var item in items)
        {
            float x = item.Position.X + shift;
            item.Position = item.Position with { X = x >= bounds.Right ? x - lap : x <= bounds.Left ? x + lap : x };
        }

        if (t <= 1)
            return;
        // Cleared before the events, so that a listener can call Next or Prev at once.
        active = false;
        OnComplete.AnnounceWith(0, static (listener, _) => listener());
        OnChangeComplete.AnnounceWith(this, static (listener, carousel) => listener(carousel));
    }

    void Page(float distance)
    {
        if (!active)
            MoveTo(Transform.Position + new Vector2(distance, 0));
    }
}
