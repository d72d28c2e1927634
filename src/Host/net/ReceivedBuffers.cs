namespace Kestrune;

/// <summary>
/// The reading buffers that received bodies reach the scripts in. Each is the script's for as long as Lua holds it; once Lua
/// has let go of it, it is used again, so a steady stream of messages allocates nothing. Main thread only.
/// </summary>
internal sealed class ReceivedBuffers
{
    // After a flood, enough to stay steady through the next, but no more.
    private const int MostKept = 1 << 14;
    private const int MostKeptBytes = 1 << 21;

    private readonly Stack<ByteBuffer> free = new();
    private int keptBytes;

    public ByteBuffer Lend(ReadOnlySpan<byte> body)
    {
        if (!free.TryPop(out var buffer))
            buffer = new ByteBuffer([]);
        keptBytes -= buffer.Capacity;
        buffer.Refill(body, this);
        return buffer;
    }

    public void Return(ByteBuffer buffer)
    {
        if (free.Count == MostKept)
            return;
        if (keptBytes + buffer.Capacity > MostKeptBytes)
            buffer.DropStorage();
        keptBytes += buffer.Capacity;
        free.Push(buffer);
    }
}
