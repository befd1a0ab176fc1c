namespace quib.wimsel.harvest;

/// <summary>The fences. Those across the farm hang on their gates, and reach beyond the widest window wherever the gate stands.</summary>
static class Fences
{
    /// <summary>From the middle of the field to a side fence.</summary>
    const float SideX = 7.05f;

    const float HalfGap = 1.2f, Length = 24, Thickness = 0.7f;

    /// <summary>From a side fence's rails to the face of its wall.</summary>
    const float SideInset = 0.35f;

    static readonly Clip Pulse = new Clip("pulse", 1.5f)
        .Scale((0, 0), (0.2, 1, Ease.OutBack), (1.25, 1), (1.5, 0, Ease.InBack))
        .MoveY(0, 0.35, 0, 0.35, 0, 0.5);

    /// <summary>Inside the fences, between a field's two gates.</summary>
    public static Rect Pen(float entranceY, float exitY) =>
        new(new(-SideX + SideInset, entranceY + Thickness / 2), new(SideX - SideInset, exitY - Thickness / 2));

    public static SceneObject Entrance()
    {
        var gate = Gate("entrance_gate");
        var arrow = new ClipPlayer(Pulse) { PlayOnEnable = new Clip("hidden", 0).Scale(0) };
        var swing = gate.Get<AnimateGate>();
        (swing.defaultState, swing.promptArrowAnimator) = (AnimateGate.GateState.open, arrow);
        return gate.With(
            new SceneObject("arrow", at: (0, 2.5f), rotation: 180) { new Sprite("kit/arrow", Orders.Air) { Color = Palette.Coral }, arrow },
            new SceneObject("inside", at: (0, 2.4f)) { new BoxCollider(3, 0.2f) { IsTrigger = true }, new GateEntryTrigger() });
    }

    public static SceneObject Gate(string name)
    {
        Picture[] swing = [.. Enumerable.Range(0, 5).Select(step => Picture.Load($"harvest/fence/gate_{step}"))];
        var (left, right) = (new Sprite(swing[0], Orders.Fence), new Sprite(swing[0], Orders.Fence) { FlipX = true });
        var bar = Wall("bar", 0, 0, 2 * HalfGap, Thickness);
        return new(name)
        {
            new AnimateGate { gateSprites = swing, leftGate = left, rightGate = right, gateBlockingCollider = bar },
            new Sprite("harvest/fence/lane", Orders.Lane),
            new SceneObject("left_leaf", at: (-HalfGap, 0)) { left },
            new SceneObject("right_leaf", at: (HalfGap, 0)) { right },
            bar, Run(-1), Run(1), Post(-1), Post(1),
        };
    }

    /// <summary>The fence up one side of the farm, solid only beside the field in play.</summary>
    public static SceneObject Side(int side) => new("side_fence", at: (side * SideX, FarmScene.Middle))
    {
        Enumerable.Range(-2, 4).Select(field => new SceneObject("rails", at: (0, field * FarmScene.Span))
        {
            new TiledSprite("harvest/fence/side", Orders.Fence - 1) { Size = new(28 / 60f, FarmScene.Span) },
        }),
        Wall("wall", side * (0.5f - SideInset), 0, 1, FarmScene.Span),
    };

    static SceneObject Run(int side) => Wall("fence", side * (HalfGap + Length / 2), 0, Length, Thickness)
        .With(new SceneObject("rails") { new TiledSprite("harvest/fence/rail", Orders.Fence) { Size = new(Length, 44 / 60f) } });

    static SceneObject Post(int side) => new("post", at: (side * HalfGap, 0)) { new Sprite("harvest/fence/post", Orders.Fence + 1) };

    static SceneObject Wall(string name, float x, float y, float width, float height) =>
        new SceneObject(name, at: (x, y), tag: Tags.Wall) { Layer = FarmLayers.Solid }
            .With(new BoxCollider(width, height) { Friction = 0 }, new Bumpable("s_sfx_farm_bump"));
}
