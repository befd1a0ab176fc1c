namespace quib.wimsel.morvs.salon;

/// <summary>
/// An accessory. Dropped near a <see cref="CostumeMarker"/> it sticks; dropped anywhere else it falls out of sight and is gone.
/// </summary>
public sealed class CostumeItem : Component
{
    const int LowestOrder = 10, HeldOrder = 2000;
    const float FallGravity = 6, Hop = 500;

    /// <summary>Those that are attached, the latest last and drawn on top.</summary>
    static readonly List<CostumeItem> _COSTUME_ITEMS = [];

    public CostumeMarker? costumeMarker;

    /// <summary>Whether the child is holding it.</summary>
    public bool dirty;

    /// <summary>
    /// The part of the world that it is kept within while it is worn: one put on at the edge of the picture, or carried there by
    /// the hair, moves in until the whole of it shows.
    /// </summary>
    public Rect room = Rect.Everywhere;

    InputScaleRotateMove mover = null!;
    Sprite sprite = null!;
    Body body = null!;

    public delegate void CostumeItemDelegate(CostumeItem item);

    public static event CostumeItemDelegate? OnCreated, OnRemoved;

    public static IReadOnlyList<CostumeItem> Attached => _COSTUME_ITEMS;

    public bool IsFalling { get; private set; }

    /// <summary>Announces a new copy, which is under the finger and being dragged already.</summary>
    public void Create()
    {
        OnCreated.AnnounceWith(this, static (listener, item) => listener(item));
        mover.ChangeState(InputScaleRotateMove.STATE.Moving);
    }

    /// <summary>Lets the child drag it.</summary>
    public void Enable()
    {
        if (IsFalling)
            return;
        mover.ChangeState(InputScaleRotateMove.STATE.Idle, dispatchEvent: false);
        Owner.Get<Collider>().Enabled = true;
    }

    public void Disable()
    {
        // The page may be turned by a second finger while the first still holds it.
        if (dirty)
            mover.ChangeState(InputScaleRotateMove.STATE.Idle);
        mover.ChangeState(InputScaleRotateMove.STATE.Disabled, dispatchEvent: false);
        Owner.Get<Collider>().Enabled = false;
    }

    public void Remove()
    {
        costumeMarker?.RemoveCostume(this);
        OnRemoved.AnnounceWith(this, static (listener, item) => listener(item));
        Owner.Destroy();
    }

    public CostumeMarker? FindClosestCostumeMarker() => CostumeMarker.FindClosest(Transform.Position);

    /// <summary>Sticks to the best marker in reach, or falls. Says whether it stuck.</summary>
    public bool CheckForCostumeMarkerConnections()
    {
        var marker = FindClosestCostumeMarker();
        if (marker?.CanAddCostume(this) is true)
            marker.AddCostume(this);
        else
            Fall(hop: marker is not null);
        return !IsFalling;
    }

    public void Fall(bool hop)
    {
        (IsFalling, dirty) = (true, false);
        costumeMarker?.RemoveCostume(this);
        _COSTUME_ITEMS.Remove(this);
        Disable();
        (body.Simulated, body.GravityScale, body.AngularVelocity) = (true, FallGravity, Rng.Range(-200f, 200f));
        if (hop)
            body.AddForce(Vector2.UnitY * Hop);
        SoundManager.Instance.Play("s_sfx_salon_fall", weight: 2);
    }

    protected override void OnCreate() =>
        (mover, sprite, body) = (Owner.Get<InputScaleRotateMove>(), Owner.FindBelow<Sprite>()!, Owner.Get<Body>());

    protected override void OnEnable() => mover.OnStateChange += OnMoverChange;

    protected override void OnDisable() => mover.OnStateChange -= OnMoverChange;

    protected override void OnLateUpdate()
    {
        // One that is cut from hair above the top edge is still to fall through the picture.
        if (IsFalling && Transform.Position.Y < 0 && !sprite.IsVisible)
            Remove();
        else if (costumeMarker is not null && !dirty)
            KeepInRoom();
    }

    void KeepInRoom()
    {
        var (shown, fits) = (sprite.Bounds, room.Grown(-0.01f));
        Vector2 over = Vector2.Max(shown.Max - fits.Max, Vector2.Zero), under = Vector2.Max(fits.Min - shown.Min, Vector2.Zero);
        if (over != Vector2.Zero || under != Vector2.Zero)
            Transform.Position += under - over;
    }

    protected override void OnDestroy() => _COSTUME_ITEMS.Remove(this);

    void OnMoverChange(InputScaleRotateMove _)
    {
        if (mover.state == InputScaleRotateMove.STATE.Idle)
            Release();
        else if (!dirty)
        {
            (dirty, sprite.Order) = (true, HeldOrder);
            sprite.Owner.ScaleTo(1.15f, 0.12f).Ease(Ease.OutBack);
            SoundManager.Instance.Play("s_sfx_pick_up");
        }
    }

    void Release()
    {
        _COSTUME_ITEMS.Remove(this);
        sprite.Owner.ScaleTo(1, 0.5f).Ease(Ease.OutElastic);
        if (CheckForCostumeMarkerConnections())
        {
            _COSTUME_ITEMS.Add(this);
            for (int i = 0; i < _COSTUME_ITEMS.Count; i++)
                _COSTUME_ITEMS[i].sprite.Order = LowestOrder + i;
            SoundManager.Instance.Play("s_sfx_place_object");
            Owner.FindBelow<ParticleEmitter>()?.Play();
        }
        dirty = false;
    }
}
