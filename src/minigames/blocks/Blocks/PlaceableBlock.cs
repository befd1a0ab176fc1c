namespace quib.wimsel.tresks.blocks;

/// <summary>A wooden block: it is carried, falls, knocks, and reports to the game when it has come to rest.</summary>
public sealed class PlaceableBlock : Component, IContactHandler
{
    public const string Tag = "Block";
    public const int HeldOrder = 2000;

    const float LoudImpact = 1.5f, ShallowOverlap = 0.08f;
    const int MostKnocksAtOnce = 8;

    static readonly float[] WaysOut = [90, 0, 180, 45, 135];

    public required GMC_Blocks gMC_Blocks;
    public required Body rb;
    public required PolygonCollider polCol;
    public required Sprite sprite, plate;
    public float settledThresholdVelocity = 0.01f, flingSpeedScalar = 1, disturbanceDistance = 1;
    public bool randomSizeDifference;

    /// <summary>Marks a block of the scenery, which no clearing, rebuild or photo takes notice of.</summary>
    public bool neverDelete;

    public string clickSoundID = "", whooshSoundID = "";
    public float collisionVolume = 0.5f;

    public float areaInTemplate;

    Vector2 restingPosition;
    float restingRotation;
    bool firstClick = true;
    Routine? HeightReporter;

    public PreparedBlock Look { get; private set; }

    public bool isResting { get; private set; }

    /// <summary>Whether it was thrown out of a bucket, and is only falling out of sight.</summary>
    public bool discardedBlock { get; private set; }

    public int Order { set => Owner.OrderShift = value; }

    /// <summary>The corners of its collider, in the world.</summary>
    public Vector2[] Corners => Array.ConvertAll(polCol.Points, Transform.ToWorld);

    public Rect Extent => polCol.Bounds;

    bool IsStill => rb.Velocity.Length() <= settledThresholdVelocity;

    public void Become(PreparedBlock look)
    {
        Look = look;
        (sprite.Picture, sprite.Color, plate.Picture) = (look.Shape.sprite, look.Colour, look.Shape.plate);
        polCol.Points = look.Shape.colliderArray;
        (Transform.Rotation, Transform.Yaw) = (look.Angle, look.Yaw);
        if (randomSizeDifference)
            Transform.LocalScale = new(Rng.Range(0.9f, 1.1f));
    }

    /// <summary>Takes it out of physics and straightens it, for the hand.</summary>
    public void Lift()
    {
        Freeze();
        Transform.Rotation = Look.Angle;
        (isResting, firstClick) = (false, true);
        PlayRandomSound();
    }

    /// <summary>
    /// Steps to the nearest free place, if it was let go deep inside other blocks: concave ones would lock together and creep about
    /// for ever. A shallow overlap is left to physics, so that a block can still nudge its way into a snug gap.
    /// </summary>
    public void StepClear()
    {
        var (start, scale) = (Transform.Position, Transform.LocalScale);
        Transform.LocalScale *= Vector2.One - new Vector2(2 * ShallowOverlap) / Rect.Enclosing(polCol.Points).Size;
        for (int tries = 0; Physics.Overlap(polCol, Owner.Layer) is not null; tries++)
            Transform.Position =
                start + Maths.Direction(WaysOut[tries % WaysOut.Length]) * 0.03f * MathF.Pow(1.25f, tries / WaysOut.Length);
        Transform.LocalScale = scale;
    }

    /// <param name="force">The fling, as the share of the screen that the finger was covering in a frame.</param>
    /// <param name="enableCollision">Without it, the block falls through everything and is soon gone.</param>
    public void ActivatePhysics(Vector2 force, bool enableCollision)
    {
        float zoom = gMC_Blocks.cameraMovement.zoom, strength = force.Length();
        rb.Kind = BodyKind.Dynamic;
        polCol.Enabled = enableCollision;
        rb.AddForce(force * flingSpeedScalar * zoom * rb.Mass);
        if (!enableCollision)
        {
            (discardedBlock, rb.GravityScale) = (true, zoom);
            Run(DestroyAfter(2));
        }
        else if (strength > 0 && SpeakerOf(SoundManager.Instance.Play(whooshSoundID)) is { } whoosh)
        {
            (whoosh.Volume, whoosh.Pitch) = (MathF.Min(3 * strength, 1), Math.Clamp(2 * strength, 1, 2));
        }
    }

    public void HandleCalculatingHeight() => Watch(ReportPlacementHeight(after: 0.5f));

    /// <summary>A copy of it where it last came to rest, which waits there unseen and still for <see cref="PopIn"/>.</summary>
    public PlaceableBlock CopyAtRest()
    {
        var copy = gMC_Blocks.SpawnBlock(Look, restingPosition);
        (copy.Transform.Rotation, copy.Transform.LocalScale) = (restingRotation, Transform.LocalScale);
        copy.Owner.OrderShift = Owner.OrderShift;
        (copy.restingPosition, copy.restingRotation, copy.isResting, copy.areaInTemplate) =
            (restingPosition, restingRotation, true, areaInTemplate);
        copy.sprite.Enabled = copy.plate.Enabled = false;
        return copy;
    }

    public void PopIn()
    {
        sprite.Enabled = plate.Enabled = true;
        PlayRandomSound();
    }

    public void PlayRandomSound()
    {
        if (SpeakerOf(SoundManager.Instance.Play(clickSoundID, MostKnocksAtOnce)) is { } knock)
            (knock.Volume, knock.Pitch) = (collisionVolume, 2 * Rng.Range(0.05f, 0.2f));
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Speed <= LoudImpact && !firstClick)
            return;
        PlayRandomSound();
        firstClick = false;
    }

    protected override void OnUpdate()
    {
        bool watched = isResting && !neverDelete && gMC_Blocks.STATE == GMC_Blocks.State.template;
        if (watched && Vector2.Distance(Transform.Position, restingPosition) >= disturbanceDistance)
        {
            isResting = false;
            Watch(TrackFallingBlock());
        }
    }

    static Speaker? SpeakerOf(int playID) => SoundManager.Instance.FindAudioSourcePair(playID)?.audioSource;

    void Freeze()
    {
        HeightReporter?.Stop();
        rb.Kind = BodyKind.Kinematic;
        rb.Halt();
        polCol.Enabled = false;
    }

    // One watch at a time, or a block that is dropped twice in quick succession would count twice.
    void Watch(Steps steps)
    {
        HeightReporter?.Stop();
        HeightReporter = Run(steps);
    }

    Steps ReportPlacementHeight(float after)
    {
        yield return Wait.Seconds(after);
        while (!IsStill)
            yield return Wait.Frame;
        (restingPosition, restingRotation, isResting) = (Transform.Position, Transform.Rotation, true);
        gMC_Blocks.CompareHighestBlock(MathF.Max(0, Extent.Max.Y - HeightMarker.Allowance));
        gMC_Blocks.HandleTemplate(this);
    }

    Steps TrackFallingBlock()
    {
        while (!IsStill)
            yield return Wait.Frame;
        gMC_Blocks.RemoveAreaOfMovedBlock(this);
        yield return Wait.For(ReportPlacementHeight(after: 0));
    }

    Steps DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.Destroy();
    }
}
