using ProtoBuf;

// Web requests and messages, for any result type.
public static partial class MyUtil
{
    /// <summary>Decodes one Protocol Buffers message. No bytes count as an empty message.</summary>
    public static T Deserialize<T>(byte[]? data) => Serializer.Deserialize<T>((ReadOnlyMemory<byte>)data);
}
