/// <summary>
/// Received bytes: the reader fills the block, and the main thread reads the frames in it. The block goes back to its pool
/// once neither needs it.
/// </summary>
internal sealed class ReceiveBlock
{
    /// <summary>The largest frame fits a block with room to spare.</summary>
    public const int Size = 1 << 17;

    private int users;

    public byte[] Bytes { get; } = new byte[Size];

    public static ReceiveBlock Take(ObjectPool<ReceiveBlock> pool)
    {
        var block = pool.New();
        block.users = 1;
        return block;
    }

    public void Retain() => Interlocked.Increment(ref users);

    public void Release(ObjectPool<ReceiveBlock> pool)
    {
        if (Interlocked.Decrement(ref users) == 0)
            pool.Free(this);
    }
}
