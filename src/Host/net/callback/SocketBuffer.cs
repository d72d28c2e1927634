using Bytes;

/// <summary>
/// Splits a stream into frames, wherever its reads end. A frame is its length (of the command id and the body) and its
/// command id, both big-endian and of 32 bits, and the body.
/// </summary>
public sealed class SocketBuffer
{
    public const int MaxBodyLength = 16 << 20;

    private readonly byte[] _headBytes = new byte[2 * sizeof(int)];
    private readonly Action<byte[], int> _callBackRecvOver;

    /// <summary>The part being filled: the header, or a body.</summary>
    private byte[] _allRecvBytes;

    private int _curRecvLenth;

    /// <param name="headLenth">The size of the length field, which is always 4.</param>
    /// <param name="callBackRecvOver">Gets each frame's body and command id.</param>
    public SocketBuffer(int headLenth, Action<byte[], int> callBackRecvOver)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(headLenth, sizeof(int));
        (_allRecvBytes, _callBackRecvOver) = (_headBytes, callBackRecvOver);
    }

    /// <exception cref="InvalidDataException">A length is impossible, so the rest of the stream cannot be read.</exception>
    public void RecvByte(ReadOnlySpan<byte> bytes)
    {
        while (_allRecvBytes.Length - _curRecvLenth is var missing && bytes.Length >= missing)
        {
            RecvOneAll(bytes[..missing]);
            bytes = bytes[missing..];
        }
        RecvSmall(bytes);
    }

    private void RecvSmall(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(_allRecvBytes.AsSpan(_curRecvLenth));
        _curRecvLenth += bytes.Length;
    }

    private void RecvOneAll(ReadOnlySpan<byte> rest)
    {
        RecvSmall(rest);
        var part = _allRecvBytes;
        _allRecvBytes = part == _headBytes ? NewBody() : _headBytes;
        _curRecvLenth = 0;
        if (part != _headBytes)
            _callBackRecvOver(part, BytesUtil.getIntByPos(_headBytes, sizeof(int)));
    }

    private byte[] NewBody()
    {
        var length = BytesUtil.byte2Int(_headBytes);
        return length is >= sizeof(int) and <= MaxBodyLength + sizeof(int)
            ? new byte[length - sizeof(int)]
            : throw new InvalidDataException($"A frame cannot have the length {length}.");
    }
}
