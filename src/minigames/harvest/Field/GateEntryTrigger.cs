namespace quib.wimsel.harvest;

/// <summary>Reports the tractor's coming out of a gateway, once for each time that it is armed.</summary>
public sealed class GateEntryTrigger : Component, ITriggerHandler
{
    bool triggerArmed;

    public static event Action? OnExitTriggered;

    public void ArmExit(bool arm) => triggerArmed = arm;

    public void OnTriggerEnter(Collider other)
    {
        if (!triggerArmed || other.Owner.Tag != Tags.Player)
            return;
        triggerArmed = false;
        SendTriggerExit();
    }

    static void SendTriggerExit() => OnExitTriggered.Announce();
}
