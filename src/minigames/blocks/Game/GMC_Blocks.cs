using quib.wimsel.assets;
using quib.wimsel.tresks.blocks.utilities;

namespace quib.wimsel.tresks.blocks;

/// <summary>
/// The building game. This file holds the visit: its start, the record height, the timed rewards and the clearing of the yard.
/// </summary>
public sealed partial class GMC_Blocks : GameModeController
{
    public const string TEST_GUID = "zov-blocks";

    const string RecordKey = "high";
    const float NoRecord = -4000, SecondsToReward = 90;

    public State STATE;
    public InlineMenuController mainMenuController = null!, titlesController = null!;
    public Template<PlaceableBlock> placeableBlockPrefab = null!;
    public CameraMovement cameraMovement = null!;
    public HeightMarker heightMarker = null!;
    public TreskController tresk = null!;

    /// <summary>The shapes, in the order of <see cref="BlockType"/>.</summary>
    public IReadOnlyList<BlockData> allBlocks = [];

    /// <summary>Shown wherever a block vanishes.</summary>
    public Template vanishEffect = null!;

    float[] blockAreas = [];

    public float highestBlock { get; private set; } = NoRecord;

    public int unlocksGenerated { get; private set; }

    /// <summary>How high the build reached when a block last came to rest; in an outline, at least as high as that.</summary>
    public float BuildTop { get; private set; }

    /// <summary>The blocks in the yard and in the hand; not those that were thrown out of a bucket.</summary>
    public List<PlaceableBlock> Blocks =>
    [
        .. SceneLoader.FindTagged(PlaceableBlock.Tag)
            .Select(item => item.Get<PlaceableBlock>())
            .Where(block => !block.neverDelete && !block.discardedBlock),
    ];

    static string PrefsKey => ZovAPI.ReturnProfileKey(TEST_GUID);

    public override void OnLoadComplete()
    {
        base.OnLoadComplete();
        ZovAPI.UseTestProfile(TEST_GUID);
        blockAreas = [.. allBlocks.Select(shape => FunctionLibrary.CalculateAreaOfPolygon(AreaOutline(shape)))];
        Prefs.SetSavedParams(RecordKey);
        SoundManager.Instance.Mute(ZovAPI.ProFileMuted);
    }

    public override void OnReady()
    {
        base.OnReady();
        Run(StartGame());
        SoundManager.Instance.Play("s_music");
    }

    /// <summary>Takes the top of a block that has come to rest, and stores it at once if it is a record.</summary>
    public void CompareHighestBlock(float top)
    {
        MeasureBuild();
        if (top <= highestBlock)
            return;
        highestBlock = top;
        heightMarker.MoveToNewHeight(top);
        tresk.DanceThenIdle();
        Prefs.SetNumber(RecordKey, top);
        Prefs.Save(PrefsKey);
    }

    /// <summary>Clears the yard, and shows the record marker only for free building. The mode stays as it is.</summary>
    public void ResetWorld(State inState)
    {
        ForceDropBlock();
        Blocks.ForEach(Vanish);
        buildSaver.ClearSavedBlocks();
        placedBlocksArea = 0;
        MeasureBuild();
        heightMarker.SetActive(inState == State.freeBuild);
        if (inState != State.freeBuild)
            fillBar.Empty();
    }

    public void HandleResettingWorld() => ResetWorld(STATE);

    public void GenerateUnlock()
    {
        ZovAPI.GenerateUnlock();
        unlocksGenerated++;
    }

    public void QuitMiniGame() => ZovAPI.Exit();

    /// <summary>A new block that stands still and touches nothing until it is given to physics.</summary>
    public PlaceableBlock SpawnBlock(PreparedBlock look, Vector2 at)
    {
        var block = placeableBlockPrefab.Spawn(Owner, at);
        block.Become(look);
        return block;
    }

    /// <summary>Takes a block away in a puff.</summary>
    public void Vanish(PlaceableBlock block)
    {
        vanishEffect.Spawn(Owner, block.Transform.Position);
        block.Owner.SetActive(false);
        block.Owner.Destroy();
    }

    protected override void OnEnable() => GameButton.OnPointerClicked += GameButton_OnPointerClicked;

    protected override void OnDisable() => GameButton.OnPointerClicked -= GameButton_OnPointerClicked;

    protected override void OnUpdate()
    {
        if (heldBlock is not null)
            HandleMovingBlock(heldBlock);
        if (heldBlock is null && uiNavBottom.IsActive)
            MoveBuckets(inside: true);

        // Outside an outline no block is saved, so a stray press of the key would wipe the child's whole build.
        if (Input.WasPressed(Key.B) && STATE == State.template)
            buildSaver.HandleRestoringBlocks(activatePhysics: true, rightChop: 0);
    }

    static Vector2[] AreaOutline(BlockData shape) => shape.blockType switch
    {
        BlockType.circle => [.. Enumerable.Range(0, 32).Select(i => new Vector2(0, 0.5f).Rotated(i * 11))],
        BlockType.semiDouble => [.. Enumerable.Range(0, 17).Select(i => Maths.Direction(i * 11) - new Vector2(0, 0.5f)), new(-1, -0.5f)],
        _ => shape.colliderPoints,
    };

    void MeasureBuild() => BuildTop = Blocks.Where(block => block.isResting).Select(block => block.Extent.Max.Y)
        .Append(STATE == State.template ? template.Owner.Get<Collider>().Bounds.Max.Y : 0).Max();

    Steps StartGame()
    {
        yield return Wait.EndOfFrame;
        Prefs.SetSaveKey(PrefsKey);
        ProfilePrefs.Load(PrefsKey, (RecordKey, "0"));
        if (Prefs.GetNumber(RecordKey) is not 0 and var record)
        {
            highestBlock = record;
            heightMarker.StandAt(record);
        }

        yield return new WaitForActivitySeconds(1, shouldPause: false);
        MPG_Main.Instance.Show(MPG_Main.MODE.Normal);
        SoundManager.Instance.Play("s_music_main_loop");
        Run(UnlocksOverTime());
    }

    Steps UnlocksOverTime()
    {
        while (unlocksGenerated <= 2)
        {
            yield return Wait.Seconds(SecondsToReward);
            GenerateUnlock();
        }
    }
}
