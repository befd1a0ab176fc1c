namespace quib.wimsel;

/// <summary>One food on the blanket. Let go anywhere but at a hungry mouth, it goes back to its plate.</summary>
public sealed class PropFood : Prop, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>What is stored of a food.</summary>
    [StoredRecord]
    public sealed class PropFoodData
    {
        public string itemID = "";
        public int position;
    }

    const int InHandOrder = 200;
    const float ReturnSeconds = 0.5f;

    public PropPicnicBlanket picnicBlanket = null!;

    /// <summary>Its place on the shelf; -1 for none yet.</summary>
    public int shelfIndex = -1;

    public bool dragEnabled = true;

    public delegate void OnEventDelegate(PropFood food);

    public static event OnEventDelegate? OnDownEvent, OnUpEvent;

    public bool IsHeld { get; private set; }

    Picture? itemImage;

    int SortOrder => 5 - shelfIndex;

    public override bool Set(Item? item)
    {
        base.Set(item);
        itemImage = null;
        var sprite = Owner.FindBelow<Sprite>()!;
        sprite.Picture = GetItem();
        return sprite.Picture is not null;
    }

    /// <summary>The food's picture, loaded once.</summary>
    public Picture? GetItem() => itemImage ??= Load($"wimsel/props/food/sp_prop_{item?.rowID.ToLowerInvariant()}_item");

    public void StandOn(SceneObject place)
    {
        if (Owner.Parent == place)
            return;
        Owner.SetParent(place);
        (Transform.LocalPosition, Owner.OrderShift) = (Vector2.Zero, SortOrder);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!dragEnabled)
            return;
        (IsHeld, Owner.OrderShift) = (true, InHandOrder);
        Owner.StopTweens();
        OnDownEvent.AnnounceWith(this, static (listener, subject) => listener(subject));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeld && Input.Touches.Length == 1)
            Transform.Position = pointer.WorldPosition;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        TweenBack(ReturnSeconds);
        OnUpEvent.AnnounceWith(this, static (listener, subject) => listener(subject));
    }

    /// <summary>Back to its place on the shelf, where it sorts as the place does once it has landed.</summary>
    public void TweenBack(float time) =>
        Owner.MoveLocalTo(Vector2.Zero, time).Ease(Ease.InOutQuad).Then(() => Owner.OrderShift = SortOrder);

    public override Steps Reveal(float delay)
    {
        yield return Wait.For(base.Reveal(delay));
        if (item is not { pending: true } || IsDestroyed)
            yield break;

        // The hop frees the food itself, since this routine ends early when the child pages away.
        dragEnabled = false;
        yield return Hop(Owner, 1, landed: () => dragEnabled = true);
        item.pending = false;
    }

    protected override void OnEnable() => (Transform.LocalPosition, dragEnabled) = (Vector2.Zero, true);
}
