using System.Collections;
using Engine.Web;
using ProtoBuf;

// Web requests and messages, for any result type.
public sealed partial class MyUtil
{
    /// <summary>Decodes one Protocol Buffers message. No bytes count as an empty message.</summary>
    [LuaHidden]
    public static T Deserialize<T>(byte[]? data) => Serializer.Deserialize<T>((ReadOnlyMemory<byte>)data);

    /// <summary>Sends a request and disposes it afterwards.</summary>
    /// <param name="callback">Receives the error text, or null and the result.</param>
    /// <param name="succCB">Makes the result from a request that succeeded.</param>
    [LuaHidden]
    public static IEnumerator GetData_Coroutine<T>(WebRequest request, Action<string?, T?>? callback, Func<WebRequest, T> succCB)
    {
        using (request)
        {
            yield return request.Send();

            var result = request.Error is null ? succCB(request) : default;
            callback?.Invoke(request.Error, result);
        }
    }
}
