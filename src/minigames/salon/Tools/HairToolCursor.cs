namespace quib.wimsel.morvs.salon;

/// <summary>Shows the tool in hand under the finger for as long as a stroke lasts, with its spray or its wind.</summary>
public sealed class HairToolCursor : Component
{
    public required HairSystem hairSystem;
    public required ParticleEmitter paintParticleSystem, dryerParticleSystem;

    /// <summary>The picture of each tool, with its working end on the cursor.</summary>
    public required Dictionary<HairSystem.MODE, SceneObject> tools;

    /// <summary>The finger's path while it cuts.</summary>
    public required Trail trailRenderer;

    ParticleEmitter? _currentParticleSystem;
    SceneObject? shown;

    protected override void OnEnable()
    {
        hairSystem.OnHairUpdateStart += PickUp;
        hairSystem.OnHairUpdateEnd += PutDown;
    }

    protected override void OnDisable()
    {
        hairSystem.OnHairUpdateStart -= PickUp;
        hairSystem.OnHairUpdateEnd -= PutDown;
    }

    protected override void OnAnimate()
    {
        if (shown is not null)
            Follow();
    }

    void PickUp(HairSystem _)
    {
        if (!tools.TryGetValue(hairSystem.mode, out shown))
            return;
        foreach (var tool in tools.Values)
            tool.SetActive(tool == shown);
        shown.StopTweens();
        shown.Transform.LocalScale = new(0.6f);
        shown.ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        Follow();

        trailRenderer.Clear();
        trailRenderer.Emitting = hairSystem.mode == HairSystem.MODE.Cutting;
        paintParticleSystem.Color = hairSystem.color;
        _currentParticleSystem = hairSystem.mode switch
        {
            HairSystem.MODE.Painting => paintParticleSystem,
            HairSystem.MODE.Dynamics => dryerParticleSystem,
            _ => null,
        };
        _currentParticleSystem?.Play();
    }

    void PutDown(HairSystem _)
    {
        _currentParticleSystem?.Stop();
        trailRenderer.Emitting = false;
        if (shown is { } tool)
            tool.ScaleTo(0, 0.2f).After(0.25f).Ease(Ease.InBack).Then(() => tool.SetActive(false));
        shown = null;
    }

    void Follow()
    {
        Transform.Position = ScreenInput.WorldPosition;

        // The dryer, drawn blowing to the left, aims at the head and keeps its handle down.
        var fromHead = hairSystem.mode == HairSystem.MODE.Dynamics ? Transform.Position - hairSystem.Transform.Position : Vector2.UnitX;
        Transform.Rotation = fromHead.Angle();
        Transform.LocalScale = new(1, fromHead.X < 0 ? -1 : 1);
    }
}
