namespace quib.engine;

/// <summary>A volume that several speakers share, and that glides between named snapshots. It starts at the first.</summary>
public sealed class SoundBus(params (string Name, float Volume)[] snapshots)
{
    float from, to = snapshots[0].Volume, startTime, endTime;

    public float Volume => Clock.Time >= endTime ? to : Maths.Lerp(from, to, Maths.InverseLerp(startTime, endTime, Clock.Time));

    public void TransitionTo(string snapshot, float seconds)
    {
        int index = Array.FindIndex(snapshots, known => known.Name == snapshot);
        if (index < 0)
            Log.Error($"There is no sound snapshot \"{snapshot}\".");
        else
            (from, to, startTime, endTime) = (Volume, snapshots[index].Volume, Clock.Time, Clock.Time + seconds);
    }
}
