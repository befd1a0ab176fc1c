namespace quib.wimsel;

/// <summary>Plays the two flows of a time of day: "Night" for sun and moon, say, and "Night_Sky" for the sky behind them.</summary>
public sealed class SkyController : Component, INightDayHandler
{
    public void ChangeTime(Item.Time time, bool changeNow)
    {
        var flows = Owner.Get<FlowController>();
        Run(flows.PlayFlowAndWait($"{time}"));
        Run(flows.PlayFlowAndWait($"{time}_Sky"));
    }

    protected override void OnStart()
    {
        var flows = Owner.Get<FlowController>();
        flows.SkipFlow("Day");
        flows.SkipFlow("Day_Sky");
        GMC_World.Instance.RegisterDayNightController(this);
    }
}
