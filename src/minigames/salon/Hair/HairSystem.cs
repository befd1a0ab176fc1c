namespace quib.wimsel.morvs.salon;

/// <summary>A head of hair: a ring of tufts, and the strokes of the tools that work on it.</summary>
public sealed partial class HairSystem : HairGroup<HairFollicle>
{
    public const string FolliclePath = "wimsel_salon/prefabs/hairFollicle";

    const int Tufts = 24;

    /// <summary>The radius of the ring of tufts.</summary>
    public float radius = 2.9f;

    /// <summary>The degrees of the ring, around the top, whose hair can be swept over the face. The rest bends round the head.</summary>
    public float fringe;

    /// <summary>The part of its own space, uncovered on any window, within which the whole mane is kept.</summary>
    public Rect room = Rect.Everywhere;

    public ObjectPool? cutHairPool, cutHairParticlePool;

    /// <summary>Whether no tool has changed the hair since it was constructed.</summary>
    public bool isClean = true;

    public List<HairFollicle> hairFollicles => Parts;

    /// <summary>Where its ringlets hide what is drawn under them.</summary>
    public RingletCover Cover { get; } = new();

    /// <summary>Replaces the hair with a fresh head of it.</summary>
    public void Construct()
    {
        _modifiedHairs.Clear();
        hairFollicles.Clear();
        foreach (var child in Owner.Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }

        var template = Game.Catalogue.Resource<Template<HairFollicle>>(FolliclePath);
        for (int i = 0; i < Tufts; i++)
        {
            var follicle = template.Spawn(Owner);
            float turn = 360f * i / Tufts;
            follicle.Owner.Name = $"HairFollicle_{i:00}";
            follicle.Transform.LocalPosition = Maths.Direction(turn + 90) * radius;
            follicle.Transform.LocalRotation = turn;
            follicle.sendToFront = MathF.Abs(Maths.DeltaAngle(0, turn)) < fringe / 2;
            follicle.length = length;
            follicle.Construct();
            follicle.FitWithin(room);
        }
        FindHairObjects();

        // Higher tufts lie over lower ones, like thatch.
        foreach (var follicle in hairFollicles.OrderBy(follicle => follicle.Transform.LocalPosition.Y))
            follicle.Owner.SiblingIndex = int.MaxValue;
        isClean = true;
    }

    /// <summary>Takes every tuft below it as its own, and hands them and their strands this system.</summary>
    public void FindHairObjects()
    {
        hairFollicles.Clear();
        hairFollicles.AddRange(Owner.FindAllBelow<HairFollicle>());
        foreach (var follicle in hairFollicles)
        {
            follicle.hairSystem = this;
            follicle.hairs.ForEach(hair => hair.hairSystem = this);
        }
    }

    protected override void OnStart() => Construct();
}
