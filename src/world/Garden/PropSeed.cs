namespace quib.wimsel;

/// <summary>A seed in the ground: it grows by stages as water falls on it, and gives its flower or food when it is dug up.</summary>
public sealed class PropSeed : Prop, IParticleHitHandler
{
    const int FewestStages = 3;

    public readonly List<Picture> sprites = [];

    /// <summary>A stage grows on the first drop after this many.</summary>
    public int maxDropCount = 100;

    public DropAreaPatch patchArea = null!;
    public int dropCounter, growthCounter;
    public required Sprite spriteRenderer;

    /// <summary>The sparkle of a plant that has just finished growing.</summary>
    public required ParticleEmitter ps;

    public required ParticleEmitter splash;

    /// <summary>Asks for water until the plant is grown.</summary>
    public required SceneObject thirstBubble;

    /// <summary>Shines behind it once it is grown.</summary>
    public required SceneObject halo;

    /// <summary>Knows the clips "spring", "drink", "wiggle" and "pull".</summary>
    public required ClipPlayer motion;

    public bool IsComingUp { get; private set; }

    public override bool Set(Item? item)
    {
        base.Set(item);
        string id = this.item!.rowID;
        sprites.Clear();
        foreach (char stage in "abcd")
            if (Load($"wimsel/props/seeds/sp_prop_{id.ToLowerInvariant()}_growth_{stage}") is { } picture)
                sprites.Add(picture);
        if (sprites.Count < FewestStages)
            Log.Error("seed item naming convention error : " + id);
        else
            (growthCounter, spriteRenderer.Picture) = (0, sprites[0]);
        return false;
    }

    public void SetLocation(Vector2 position, int order) => (Transform.Position, spriteRenderer.Order) = (position, order);

    public void Spring() => motion.Play("spring");

    public void Wiggle() => motion.Play("wiggle");

    public void OnParticleHit(ParticleEmitter emitter)
    {
        splash.Emit(dropCounter % 2);
        if (!motion.IsPlaying)
            motion.Play("drink");
        if (dropCounter++ >= maxDropCount)
            SetGrowth(growthCounter + 1, particles: true);
    }

    /// <param name="particles">Whether it is growing before the child's eyes, rather than being put back as it was.</param>
    public void SetGrowth(int growth, bool particles)
    {
        int last = Math.Max(sprites.Count - 1, 0);
        (growthCounter, dropCounter) = (Math.Clamp(growth, 0, last), 0);
        spriteRenderer.Picture = sprites.ElementAtOrDefault(growthCounter);
        if (growth >= last)
            Ripen(particles);
        if (!particles)
            return;
        Spring();
        SoundManager.Instance.Play("s_sfx_patch_grow");
        patchArea.propPatch.Save();
    }

    /// <summary>Pulls the plant out in plain view, and only then collects it: the reward card covers the whole bed.</summary>
    public void DigUp()
    {
        if (IsComingUp)
            return;
        IsComingUp = true;
        patchArea.SetActive(false);
        patchArea.crumbs.Play();
        halo.SetActive(false);
        SoundManager.Instance.Play("s_sfx_patch_pull");
        Run(PullAndCollect());
    }

    /// <summary>Takes the plant out of the patch, and gives the child what it yields.</summary>
    public void Collect()
    {
        var (store, patch) = (ProfileManager.Instance, patchArea.propPatch);
        var result = store.itemDatabase.ReturnItemByID(item!.resultID);
        patchArea.propSeed = null;
        patchArea.SetActive(false);
        patchArea.SetState(PropPatch.STATE.PLANT);
        patch.RemoveSeed(this);
        store.AddItem(result, isGift: false, showAchievement: true);
        patch.Save();
        if (result is null)
            SoundManager.Instance.Play("s_sfx_patch_digging");
        Owner.Destroy();
    }

    public PropSeedData GetSeedData() =>
        new(item!.rowID, new(Transform.Position, 0), spriteRenderer.Order, growthCounter, dropCounter, patchArea.Owner.Name);

    void Ripen(bool particles)
    {
        if (particles)
        {
            ps.Play();
            SoundManager.Instance.Play("s_sfx_generic_sparkle");
            ZovAPI.LogEvent("seedGrow", "seed", item!.rowID);
        }
        Owner.Get<BoxCollider>().Enabled = false;
        halo.SetActive(true);
        thirstBubble.ScaleTo(0, particles ? 0.2f : 0).Then(() => thirstBubble.SetActive(false));
        patchArea.SetState(PropPatch.STATE.DIG);
        patchArea.propPatch.GrownSeed();
    }

    Steps PullAndCollect()
    {
        motion.Play("pull");
        yield return Wait.Seconds(motion.Current!.Length);
        Collect();
    }

    /// <summary>What is stored of a planted seed. It takes its position and order back from its area, not from here.</summary>
    [StoredRecord]
    public sealed class PropSeedData(string seedID, Vector3 position, int sortOrder, int growth, int dropCount, string patchID)
    {
        public string seedID = seedID;
        public Vector3 position = position;
        public int sortOrder = sortOrder;
        public int growth = growth;
        public int dropCount = dropCount;
        public string patchID = patchID;

        public PropSeedData() : this("", default, 0, 0, 0, "") { }
    }
}
