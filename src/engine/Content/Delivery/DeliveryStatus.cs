namespace quib.engine;

/// <summary>How a download has ended; <see cref="None"/> while it has not.</summary>
public enum DeliveryStatus
{
    None,
    Succeeded,
    Failed,
}
