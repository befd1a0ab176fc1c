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
        layoutGird.ClearLayoutGrid();
        lastExitGatePos = SetExitGatePos(SetEntryGatePos());
        AddAllObstacles(4);
    }

    /// <summary>Builds the next field in place. Its entrance is where the last one's exit was.</summary>
    public void Refresh(FarmType type)
    {
        farmType = type;
        layoutGird.ClearLayoutGrid();
        CopyEntryGatePosToExtraGate();
        MoveEntryGateToExit();
        lastExitGatePos = SetExitGatePos(lastExitGatePos);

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

    /// <summary>Stands the old entrance where the next field's exit will be seen from this one, and says where the entrance is.</summary>
    public Vector2 CopyEntryGatePosToExtraGate()
    {
        dummyEntryGateOb.At(ReturnStartPosition().X, exitGateY);
        return ReturnStartPosition();
    }

    /// <summary>A column for the first entrance, in one of the two outermost on either side; its way in is kept free.</summary>
    int SetEntryGatePos()
    {
        int column = Rng.Range(0, 2) is var inset && Rng.Range(0, 2) == 1 ? LayoutGrid.Width - 1 - inset : inset;
        layoutGird.LayoutGate(column, 1);
        return column;
    }

    /// <summary>Puts the exit in one of the two outermost columns on the other side from a gate, and keeps its way out free.</summary>
    int SetExitGatePos(int otherGatePos)
    {
        int column = LayoutGrid.ColumnOpposite(otherGatePos);
        SetSpriteExitGate(column);
        layoutGird.LayoutGate(column, LayoutGrid.Height - 1);
        return column;
    }

    Vector2 SetSpriteExitGate(int xIn)
    {
        var cell = LayoutGrid.GridTo3DObstPosition(new(xIn, 0));
        exitGateOb.Owner.At(cell.X, exitGateY);
        return cell;
    }

    /// <summary>The next field comes in where the last went out.</summary>
    void MoveEntryGateToExit() => entryGateOb.Owner.At(exitGateOb.Transform.Position.X, entryGateY);

    public float UnlockEntranceGate(bool animate) => Move(entryGateOb, AnimateGate.GateState.open, animate);

    public float LockEntranceGate(bool animate) => Move(entryGateOb, AnimateGate.GateState.closed, animate);

    public float UnlockExitGate(bool animate) => Move(exitGateOb, AnimateGate.GateState.open, animate);

    public float LockExitGate(bool animate) => Move(exitGateOb, AnimateGate.GateState.closed, animate);

    static float Move(AnimateGate gate, AnimateGate.GateState target, bool animate)
    {
        gate.HandleMoveGate(target, animate);
        return animate ? gate.ReturnAnimationDuration() : 0;
    }

    /// <summary>Plans up to so many obstacles well clear of each other, then places them, the kinds from the first.</summary>
    void AddAllObstacles(int count)
    {
        List<IntVector2> cells = [];
        for (int i = 0; i < count && layoutGird.ChooseBox() is { } cell; i++)
        {
            layoutGird.SetGridObstacle(cell);
            cells.Add(cell);
        }
        for (int k = 0; k < cells.Count; k++)
            AddSpriteObstacle(cells[k], k % objRecycler.Length);
    }

    /// <summary>Its excluder clears the crops under it in the next step.</summary>
    void AddSpriteObstacle(IntVector2 intPos, int obstacleIndex)
    {
        var obstacle = objRecycler[obstacleIndex].NextFree;
        (obstacle.Transform.Position, obstacle.Transform.Rotation) = (LayoutGrid.GridTo3DObstPosition(intPos), 0);
        currentObstacles.Add(obstacle);
    }
}
