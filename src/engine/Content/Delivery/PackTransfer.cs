namespace quib.engine;

/// <summary>A pack's bytes on their way into memory. No more than the promised size is ever taken.</summary>
abstract class PackTransfer(Pack pack) : IDisposable
{
    volatile int received;

    public byte[] Bytes { get; } = new byte[pack.Size];

    public int Received
    {
        get => received;
        protected set => received = value;
    }

    /// <summary>Called once a frame. True when every byte is there; throws an <see cref="IOException"/> when the transfer broke.</summary>
    public abstract bool Advance();

    public abstract void Dispose();
}
