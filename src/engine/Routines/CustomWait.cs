namespace quib.engine;

/// <summary>A wait with a rule of its own. It is asked once a frame, from the frame after it was yielded.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
