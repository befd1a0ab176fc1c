namespace quib.wimsel.harvest;

/// <summary>Switches an obstacle's excluder on for the one physics step after the obstacle has been placed.</summary>
public sealed class ObstacleActivator(CropExcluder ce) : Component
{
    protected override void OnEnable() => Run(ExcluderPulse());

    Steps ExcluderPulse()
    {
        ce.Owner.SetActive(true);
        yield return Wait.PhysicsStep;
        ce.Owner.SetActive(false);
    }
}
