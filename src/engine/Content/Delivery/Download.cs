namespace quib.engine;

/// <summary>The fetching of one scene's content. It runs to its end whoever is still watching, and a routine can wait on it.</summary>
public sealed class Download : CustomWait
{
    readonly PackCache? cache;
    PackTransfer? transfer;

    internal Download(Pack pack, PackTransfer transfer, PackCache cache) => (Pack, this.transfer, this.cache) = (pack, transfer, cache);

    /// <summary>A download with nothing to fetch.</summary>
    internal Download() => Errands.Later(() => Finish(failure: null));

    /// <summary>Raised once, between frames, never inside the call that started the download.</summary>
    public event Action<Download>? Completed;

    public DeliveryStatus Status { get; private set; }

    /// <summary>The share of the bytes that has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public override bool KeepWaiting => Status == DeliveryStatus.None;

    internal Pack? Pack { get; }

    internal void Advance()
    {
        if (transfer is null)
            return;

        try
        {
            var arrived = transfer.Advance();
            var bytes = transfer.Bytes;
            Progress = (float)transfer.Received / bytes.Length;
            if (!arrived)
                return;
            Errands.Run(() => Install(bytes), Finish);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Errands.Later(() => Finish(e.Message));
        }

        StopTransfer();
    }

    internal void StopTransfer()
    {
        transfer?.Dispose();
        transfer = null;
    }

    string? Install(byte[] archive)
    {
        try
        {
            cache!.Install(Pack!, archive);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return e.Message;
        }
    }

    void Finish(string? failure)
    {
        (Status, Progress) = failure is null ? (DeliveryStatus.Succeeded, 1) : (DeliveryStatus.Failed, Progress);
        if (failure is not null)
            Log.Warning($"@Download : The pack \"{Pack?.Name}\" was not installed. {failure}");
        Completed.Announce(this);
    }
}
