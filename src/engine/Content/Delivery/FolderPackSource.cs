namespace quib.engine;

/// <summary>Packs in a local folder. A fixed slice is read each frame, so a download takes the same frames on any machine.</summary>
sealed class FolderPackSource(string folder) : IPackSource
{
    const int BytesPerFrame = 64 << 10;

    public bool CanBeReached() => Directory.Exists(folder);

    public PackTransfer Fetch(Pack pack) => new Transfer(pack, Path.Combine(folder, pack.FileName));

    public void Dispose() { }

    sealed class Transfer(Pack pack, string path) : PackTransfer(pack)
    {
        FileStream? file;

        public override bool Advance()
        {
            file ??= File.OpenRead(path);
            var slice = Bytes.AsSpan(Received, Math.Min(BytesPerFrame, Bytes.Length - Received));
            file.ReadExactly(slice);
            Received += slice.Length;
            return Received == Bytes.Length;
        }

        public override void Dispose() => file?.Dispose();
    }
}
