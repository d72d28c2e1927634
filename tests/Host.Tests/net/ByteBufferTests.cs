/*
 * Checks the byte buffer that scripts read and write, the queue that carries such buffers to them
 * as events, and the big-endian helpers of BytesUtil. The buffer is driven from Lua through the
 * rig's eq and fails, since scripts are its users; the helpers are called directly.
 */
using Bytes;

public sealed class ByteBufferTests : IDisposable
{
    private readonly NetRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Integers and counts are little-endian, float and double big-endian; a string has a two-byte
    /// count, a buffer a four-byte one. The long is 2^53 + 1, which a Lua number would round.
    /// ReadBuffer in the middle gives all the bytes and does not move the reading position.
    /// </summary>
    [Fact]
    public void FieldsHaveTheirByteOrdersAndReadBack() => rig.Run("""
        local out, big = Kestrune.ByteBuffer.New(), int64.new("9007199254740993")
        out:WriteByte(255) out:WriteInt(1) out:WriteShort(65535) out:WriteLong(big) out:WriteFloat(1) out:WriteDouble(1)
        out:WriteString("果") out:WriteBuffer("\0\255")
        local bytes = out:ToBytes():ToBinaryString()
        eq(require("pb").tohex(bytes),
            "FF 01 00 00 00 FF FF 01 00 00 00 00 00 20 00 3F 80 00 00 3F F0 00 00 00 00 00 00 03 00 E6 9E 9C 02 00 00 00 00 FF")

        local back = Kestrune.ByteBuffer.New(bytes)
        eq(back:ReadByte(), 255) eq(back:ReadInt(), 1) eq(back:ReadBuffer(), bytes) eq(back:ReadShort(), 65535)
        eq(back:ReadLong(), big) eq(back:ReadFloat(), 1) eq(back:ReadDouble(), 1) eq(back:ReadString(), "果")
        eq(back:ReadBytes():ToBinaryString(), "\0\255")
        """);

    /// <summary>
    /// A count of -1 is an error, but one of 2147483647 with two bytes left gives those two. A
    /// refused string leaves nothing behind, so the length is still 0.
    /// </summary>
    [Fact]
    public void MisuseAndBadCountsAreErrors() => rig.Run("""
        local New = Kestrune.ByteBuffer.New
        fails("EndOfStream", function() New("abc"):ReadInt() end)
        fails("EndOfStream", function() New("\9\0abc"):ReadString() end)
        fails("count", function() New("\255\255\255\255"):ReadBytes() end)
        fails("for reading only", function() New("abc"):WriteByte(1) end)
        eq(New("\255\255\255\127ab"):ReadBytes().Length, 2)

        local out = New(nil)
        fails("for writing only", out.ReadByte, out)
        fails("too long for its count", out.WriteString, out, ("x"):rep(65536))
        eq(out:ToBytes().Length, 0)
        out:Close()
        fails("closed", out.ToBytes, out)
        """);

    [Fact]
    public void QueuedEventsReachTheScriptsOneEveryThreeTenthsOfASecond()
    {
        AppFacade.Instance.RegisterCommand(NotiConst.DISPATCH_MESSAGE, typeof(SocketCommand));
        rig.Run("function Network.OnSocket(id, buffer) hear(id .. buffer:ReadBuffer()) end");
        AppFacade.Instance.AddManager<NetworkManager>(ManagerName.Network);
        NetworkManager.AddEvent(Protocal.Connect, new ByteBuffer([.. "a"u8]));
        NetworkManager.AddEvent(Protocal.Disconnect, new ByteBuffer([.. "b"u8]));

        // Events come at 0.3 and 0.6 seconds: 0.5 covers the first, and 0.2 more the second.
        rig.StepSeconds(0.5);
        rig.Expect("101a");
        rig.StepSeconds(0.2);
        rig.Expect("103b");
    }

    [Fact]
    public void BigEndianIntegers()
    {
        Assert.Equal([0, 0, 0, 2, 0xFF, 0xFE], BytesUtil.addLength(BytesUtil.short2Byte(-2)));
        Assert.Equal(long.MinValue + 1, BytesUtil.byte2Long(BytesUtil.long2Byte(long.MinValue + 1)));
        // From index 1 the bytes 2, 3, 4, 5 make 33752069; from index 2 just three are left, which
        // gives -1.
        Assert.Equal([33752069, -1], [BytesUtil.getIntByPos([1, 2, 3, 4, 5], 1), BytesUtil.getIntByPos([1, 2, 3, 4, 5], 2)]);
    }
}
