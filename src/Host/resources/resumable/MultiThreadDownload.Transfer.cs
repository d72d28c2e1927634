public sealed partial class MultiThreadDownload
{
    /// <summary>The files of one call of <see cref="Download"/>, so that a late worker cannot touch those of the next.</summary>
    private sealed class Transfer(RangedHttp http, string target) : IDisposable
    {
        private readonly CancellationTokenSource ending = new();
        private readonly string partialPath = target + ".down", mapPath = target + ".down.dfg";

        public RangedHttp Http => http;

        public DFGManager Map { get; private set; } = null!;

        public FileStream Partial { get; private set; } = null!;

        public CancellationToken Ended => ending.Token;

        public bool IsOver => ending.IsCancellationRequested;

        public void OpenFiles(long length)
        {
            if (length is < 0 or > int.MaxValue)
                throw new InvalidDataException($"A length of {length} does not fit the map file.");
            Map = new DFGManager(mapPath);
            Map.Size = (int)length;
            Partial = new FileStream(partialPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);

            // The map may have outlived the bytes that it vouches for.
            if (Partial.Length < Map.End)
                Map.Forget();
        }

        public void MoveIntoPlace()
        {
            Partial.SetLength(Map.Size);
            Dispose();
            File.Move(partialPath, target, overwrite: true);
            File.Delete(mapPath);
        }

        public void Dispose()
        {
            ending.Cancel();
            Partial?.Dispose();
            Map?.Dispose();
        }
    }
}
