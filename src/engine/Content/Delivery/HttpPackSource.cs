namespace quib.engine;

/// <summary>Packs under a web address, fetched off the game's thread.</summary>
/// <param name="patience">How long the server may stay silent before it counts as gone.</param>
sealed class HttpPackSource(Uri address, TimeSpan patience) : IPackSource
{
    readonly HttpClient client = new() { Timeout = patience };

    /// <summary>Any answer will do: a server that refuses to list its folder is still there.</summary>
    public bool CanBeReached()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var answer = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    public PackTransfer Fetch(Pack pack)
    {
        var file = new UriBuilder(address);
        file.Path = $"{file.Path.TrimEnd('/')}/{pack.FileName}";
        return new Transfer(pack, client, file.Uri, patience);
    }

    public void Dispose() => client.Dispose();

    sealed class Transfer : PackTransfer
    {
        readonly CancellationTokenSource abandoned = new();
        readonly Task work;

        public Transfer(Pack pack, HttpClient client, Uri file, TimeSpan patience) : base(pack) =>
            work = Task.Run(() => Receive(client, file, patience));

        public override bool Advance()
        {
            // Frames that run flat out would use up minutes of game time before the first byte.
            if (!Game.Setup.IsRealTime)
                Task.WaitAny([work], TimeSpan.FromSeconds(Clock.Delta));

            if (work.IsCanceled)
                throw new IOException("The server has stopped answering.");
            if (work.Exception?.InnerException is { } failure)
                throw new IOException(failure.Message, failure);
            return work.IsCompletedSuccessfully;
        }

        public override void Dispose() => abandoned.Cancel();

        async Task Receive(HttpClient client, Uri file, TimeSpan patience)
        {
            using var stalled = CancellationTokenSource.CreateLinkedTokenSource(abandoned.Token);
            using var answer = await client.GetAsync(file, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
            await using var body = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stalled.Token);
            while (Received < Bytes.Length)
            {
                stalled.CancelAfter(patience);
                Received += await body.ReadAtLeastAsync(Bytes.AsMemory(Received), 1, throwOnEndOfStream: true, stalled.Token);
            }
        }
    }
}
