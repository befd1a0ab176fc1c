namespace quib.wimsel.harvest;

/// <summary>Where on the tractor a sensor sits.</summary>
public enum SensorPos { left, ahead, right }

/// <summary>Reports what comes near the tractor.</summary>
public sealed class TriggerSensor : Component, ITriggerHandler
{
    public SensorPos pos = SensorPos.ahead;
    public required Transform tractor;

    /// <summary>Which sensor, whether the thing is there or has just gone, and how far it faces the tractor's left.</summary>
    public static event Action<SensorPos, bool, float>? OnSensorTriggered;

    public void OnTriggerEnter(Collider other) => Report(other, true);

    public void OnTriggerStay(Collider other) => Report(other, true);

    public void OnTriggerExit(Collider other) => Report(other, false);

    void Report(Collider other, bool near) => OnSensorTriggered.Announce(pos, near, -Vector2.Dot(other.Transform.Up, tractor.Right));
}
