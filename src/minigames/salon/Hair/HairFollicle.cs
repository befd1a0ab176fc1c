namespace quib.wimsel.morvs.salon;

/// <summary>A tuft: one broad lock, which parts into three thin strands when it is curled. Its up axis points away from the head.</summary>
public sealed class HairFollicle : HairGroup<Hair>
{
    public const string HairPath = "wimsel_salon/prefabs/hair";

    const int CurledStrands = 3;
    const float CurledWidth = 0.2f;

    /// <summary>What a lock's outermost edge and its ringlets take up beyond its last link.</summary>
    const float Fullness = 1;

    bool _hairReset;
    float reach = float.PositiveInfinity;

    public List<Hair> hairs => Parts;

    public int maxHairStrands { get; set => field = Math.Clamp(value, 0, 5); } = 1;

    public float hairStrandSpacing { get; init; } = 1;

    /// <summary>About how far the tips of its locks are drawn curving downwards, in world units.</summary>
    public float droop { get; init; }

    /// <summary>Whether its strands fall in front of the face when they are swept inwards.</summary>
    public bool sendToFront { get; set; }

    /// <summary>Under the chin the hair hangs down already, and has no way left to droop.</summary>
    float Hanging => Math.Min(MathF.Abs(Maths.DeltaAngle(Transform.LocalRotation, 180)) / 40, 1);

    ObjectPool Pool => field ??= Owner.Add(new SceneObject("HairObjectPool")).Add(new ObjectPool());

    public void Construct()
    {
        foreach (var hair in hairs)
            hair.Owner.Destroy();
        hairs.Clear();
        EvalUpdate();
    }

    /// <summary>Brings the number of strands to <see cref="maxHairStrands"/>. New ones take after the first.</summary>
    public void EvalUpdate()
    {
        while (hairs.Count < maxHairStrands)
            hairs.Add(GrowStrand(like: hairs.FirstOrDefault()));
        while (hairs.Count > maxHairStrands)
        {
            hairs[^1].Shed();
            Pool.RecycleItem(hairs[^1].Owner);
            hairs.RemoveAt(hairs.Count - 1);
        }
        EvalSpacing();
        Render();
    }

    /// <summary>Spreads the strands evenly along the tuft's right axis, about its middle.</summary>
    public void EvalSpacing()
    {
        for (int i = 0; i < hairs.Count; i++)
            hairs[i].Transform.LocalPosition = new(hairStrandSpacing * (i - (hairs.Count - 1) / 2f), 0);
    }

    /// <summary>
    /// Keeps its locks short enough to stay within a part of the head's space, whichever way their joints let them swing. A lock
    /// bent round reaches less far than a straight one, so a ray in each direction that its tip can turn to is measure enough.
    /// </summary>
    public void FitWithin(Rect room)
    {
        if (hairs.Count == 0)
            return;
        var root = Transform.LocalPosition;
        float outwards = Transform.LocalRotation + 90, bend = Math.Min(hairs[0].Bend, 180);
        reach = float.PositiveInfinity;
        for (float turn = -bend; turn <= bend; turn += 5)
            reach = Math.Min(reach, DistanceToEdge(room, root, Maths.Direction(outwards + turn)) - Fullness);
        foreach (var hair in hairs)
            (hair.reach, hair.length) = (reach, hair.length);
    }

    /// <summary>
    /// Curls or straightens the tuft. A strand that has grown back straight catches up, even when the tuft can curl no more.
    /// </summary>
    public void Curl(float amount)
    {
        curlPitch += amount;
        EvalHairCurlPitch(curlPitch, true);
    }

    protected override void OnUpdate()
    {
        if (maxHairStrands == 1 && hairs.Exists(static hair => hair.processCurlPitch != 0))
        {
            maxHairStrands = CurledStrands;
            EvalUpdate();
            width = CurledWidth;
        }

        if (hairs.Exists(static hair => hair.hasGrowth))
            _hairReset = false;
        else if (!_hairReset)
        {
            // Cut to the root, it starts again as one broad, straight lock.
            (width, length, maxHairStrands, _hairReset) = (1, 0, 1, true);
            EvalUpdate();
        }
    }

    static float DistanceToEdge(Rect room, Vector2 from, Vector2 direction)
    {
        float across = direction.X > 0 ? (room.Max.X - from.X) / direction.X
            : direction.X < 0 ? (room.Min.X - from.X) / direction.X : float.PositiveInfinity;
        float up = direction.Y > 0 ? (room.Max.Y - from.Y) / direction.Y
            : direction.Y < 0 ? (room.Min.Y - from.Y) / direction.Y : float.PositiveInfinity;
        return Math.Max(Math.Min(across, up), 0);
    }

    Hair GrowStrand(Hair? like)
    {
        var strand = Pool.canGenerateItem ? Pool.GenerateItem(false)! : NewStrand();
        strand.SetParent(Owner);

        var hair = strand.Get<Hair>();
        (hair.hairSystem, hair.sendToFront, hair.reach) = (hairSystem, sendToFront, reach);
        hair.Construct();
        (hair.width, hair.length) = (like?.width ?? width, like?.length ?? length);
        (hair.stiffness, hair.curlPitch, hair.curlFrequency, hair.resolution) = (stiffness, curlPitch, curlFrequency, resolution);
        hair.curlOffset = hair.Line.Quirk = Rng.Value;

        // The strands of a parted tuft fan out at their tips.
        hair.Line.Sweep = like is null
            ? droop * Rng.Range(0.75f, 1.1f) * -float.Sign(Transform.LocalPosition.X - 0.01f) * Hanging
            : like.Line.Sweep - 0.3f * droop * hairs.Count;
        if (like is not null)
            hair.TakeAfter(like);
        return hair;
    }

    SceneObject NewStrand()
    {
        var strand = Game.Catalogue.Resource<Template>(HairPath).Spawn(Owner);
        Pool.AddItem(strand, true);
        return strand;
    }
}
