/// <summary>A received message that waits for its handlers.</summary>
[LuaExport]
public sealed class SocketMessage(ushort cmdId, ushort leng, byte[]? data)
{
    public ushort cmdId = cmdId;
    public ushort leng = leng;
    public byte[]? data = data;
}
