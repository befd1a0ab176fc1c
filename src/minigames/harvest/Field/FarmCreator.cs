namespace quib.wimsel.harvest;

/// <summary>Builds each level's field out of the objects of the one before: gates, crops and obstacles.</summary>
public sealed partial class FarmCreator : Component
{
    public enum FarmType { Normal, Bonus, SuperBonus }

    const int SpareObstacles = 3;

    public FarmType farmType;
    public required AnimateGate entryGateOb, exitGateOb;

    /// <summary>Stands in for the old field's entrance while the camera slides. Its parent lies two fields down.</summary>
    public required SceneObject dummyEntryGateOb;

    public float exitGateY = 5.11f, entryGateY = -5.66f;

    public required Sprite ground;
    public required Picture normalGround, bonusGround;

    /// <summary>The kinds of obstacle.</summary>
    public required Template[] obstacleInstances;

    public required SceneObject obstacleParentT;
    public readonly List<SceneObject> currentObstacles = [];

    readonly LayoutGrid layoutGird = new();
    ObjectRecycler[] objRecycler = [];
    int lastExitGatePos;
    Vector2 size;

    /// <summary>Builds the first field.</summary>
    public void Create(float width, float height, FarmType type)
    {
        size = new(width, height);
        objRecycler = Array.ConvertAll(obstacleInstances, template => new ObjectRecycler(template, SpareObstacles, obstacleParentT));
        LayoutGenericField();
        Refresh(type);
    }

    /// <summary>A first plan, of gates and four obstacles, that the first refresh replaces: it leaves only the exit's column.</summary>
    void LayoutGenericField()
    {
        int entrance = Rng.Range(0, 2) is var inset && Rng.Range(0, 2) == 1 ? LayoutGrid.Width - 1 - inset : inset;
        lastExitGatePos = LayoutGrid.ColumnOpposite(entrance);
        layoutGird.Reset(lastExitGatePos, entrance);
        AddAllObstacles(4);
    }

    /// <summary>Builds the next field in place. Its entrance is where the last one's exit was.</summary>
    public void Refresh(FarmType type)
    {
        farmType = type;
        int entrance = lastExitGatePos;
        lastExitGatePos = LayoutGrid.ColumnOpposite(entrance);
        layoutGird.Reset(lastExitGatePos);
        dummyEntryGateOb.At(ReturnStartPosition().X, exitGateY);
        entryGateOb.Owner.At(LayoutGrid.PositionOf(new(entrance, 0)).X, entryGateY);
        exitGateOb.Owner.At(LayoutGrid.PositionOf(new(lastExitGatePos, 0)).X, exitGateY);

        currentObstacles.ForEach(obstacle => obstacle.SetActive(false));
        currentObstacles.Clear();
        ground.Picture = type == FarmType.Normal ? normalGround : bonusGround;
        if (type == FarmType.Normal)
        {
            MakeCrop(CropItem.Type.Normal, 45, 35);
            AddAllObstacles(Rng.Range(2, 5));
        }
        else
        {
            MakeCrop(CropItem.Type.Bonus, 10, 10);
        }
        Run(CountTheActiveCrops());
    }

    public Vector2 ReturnStartPosition() => entryGateOb.Transform.Position;

    public float UnlockEntranceGate(bool animate) => Move(entryGateOb, AnimateGate.GateState.open, animate);

    public float LockEntranceGate(bool animate) => Move(entryGateOb, AnimateGate.GateState.closed, animate);

    public float UnlockExitGate(bool animate) => Move(exitGateOb, AnimateGate.GateState.open, animate);

    public float LockExitGate(bool animate) => Move(exitGateOb, AnimateGate.GateState.closed, animate);

    static float Move(AnimateGate gate, AnimateGate.GateState target, bool animate)
    {
        gate.HandleMoveGate(target, animate);
        return animate ? gate.ReturnAnimationDuration() : 0;
    }

    /// <summary>Each field takes the kinds in their order, from the first.</summary>
    void AddAllObstacles(int count)
    {
        for (int i = 0; i < count && layoutGird.ClaimObstacle() is { } cell; i++)
        {
            var obstacle = objRecycler[i % objRecycler.Length].NextFree;
            obstacle.Transform.Position = LayoutGrid.PositionOf(cell);
            currentObstacles.Add(obstacle);
        }
    }
}
