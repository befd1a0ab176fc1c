using quib.wimsel.tresks.blocks.utilities;

namespace quib.wimsel.tresks.blocks;

// Filling an outline: choosing it, counting the blocks that rest in it, and the celebration.
public sealed partial class GMC_Blocks
{
    public IReadOnlyList<TemplateData> allTemplates = [];
    public BuildTemplate template = null!;
    public BuildSaver buildSaver = null!;
    public TemplateFillBar fillBar = null!;
    public FireworkController fireworkController = null!;
    public Layers templateLayer;

    /// <summary>How far outside the outline a corner may lie and still count.</summary>
    public float templateForgiveness = 0.1f;

    public UiImage templateButton = null!;
    public Picture iconFreebuild = null!, iconTemplate = null!;
    public string sparkleLargeSoundID = "";

    TemplateData? selectedTemplate;
    List<BlockType> trackOptimalBuild = [];
    float templateArea;

    public float placedBlocksArea { get; private set; }

    float AreaNeeded => templateArea * selectedTemplate!.filledAreaNeeded;

    /// <summary>Counts a block that has come to rest, by the share of its corners that lie in the outline.</summary>
    public void HandleTemplate(PlaceableBlock block)
    {
        if (STATE != State.template)
            return;
        var corners = block.Corners;
        int hits = corners.Count(IsInTemplate), half = corners.Length / 2;
        if (hits > half || (hits == half && IsInTemplate(block.Transform.Position)))
        {
            var type = block.Look.Shape.blockType;
            block.areaInTemplate = blockAreas[(int)type] / corners.Length * hits;
            placedBlocksArea += block.areaInTemplate;
            trackOptimalBuild.Remove(type);
            buildSaver.StoreNewBlock(block);
        }
        fillBar.HandleFillAmount(placedBlocksArea / AreaNeeded);
        if (placedBlocksArea >= AreaNeeded)
            CompleteTemplate();
    }

    /// <summary>Takes back whatever a block has counted for; it counts anew when it next comes to rest.</summary>
    public void RemoveAreaOfMovedBlock(PlaceableBlock block)
    {
        if (STATE != State.template)
            return;
        Log.Message(FormattableString.Invariant($"{block.areaInTemplate}"));
        placedBlocksArea -= block.areaInTemplate;
        block.areaInTemplate = 0;
        buildSaver.Forget(block);
        fillBar.HandleFillAmount(placedBlocksArea / AreaNeeded);
    }

    /// <summary>Builds the counted blocks up again one by one, without the last.</summary>
    public void RewindTemplate()
    {
        if (STATE != State.template)
            return;
        titlesController.ShowHidePanel("title_rewind", 1);
        buildSaver.HandleRestoringBlocks(activatePhysics: true, rightChop: 1);
    }

    bool IsInTemplate(Vector2 point) => Physics.OverlapCircle(point, templateForgiveness, templateLayer) is not null;

    void BeginTemplate(int templateID)
    {
        MPG_Main.Instance.Show(MPG_Main.MODE.Template);
        UpdateTemplate(templateID);
        STATE = State.template;
        templateButton.Picture = iconFreebuild;
        ResetWorld(State.template);
        GenBlockInBucket(bucketLeft);
        GenBlockInBucket(bucketRight);
        Run(LookAtTemplate());
    }

    // The view may be anywhere in the yard, and the finger that chose the outline would count as a drag.
    Steps LookAtTemplate()
    {
        yield return Wait.Until(() => Input.Touches.IsEmpty);
        yield return Wait.For(cameraMovement.FocusOnNewBlock(template.Owner));
    }

    void UpdateTemplate(int templateID)
    {
        selectedTemplate = allTemplates[templateID];
        trackOptimalBuild = [.. selectedTemplate.optimalBuild];
        templateArea = FunctionLibrary.CalculateAreaOfPolygon(selectedTemplate.colliderPoints) * selectedTemplate.filledAreaNeeded;
        template.Show(selectedTemplate);
    }

    void CompleteTemplate()
    {
        tresk.DanceThenIdle();
        template.HandleFadeOut();
        EndTemplate();
        GenerateUnlock();
        SoundManager.Instance.PlayWithModulation(sparkleLargeSoundID, 0.15f);
        fireworkController.HandleNewBurst();
    }

    void EndTemplate()
    {
        STATE = State.freeBuild;
        MPG_Main.Instance.Show(MPG_Main.MODE.Normal);
        buildSaver.ClearSavedBlocks();
        heightMarker.SetActive(true);
        templateButton.Picture = iconTemplate;
    }
}
