/// <summary>Hands an event from <see cref="NetworkManager"/>'s queue to <c>Network.OnSocket</c>.</summary>
public sealed class SocketCommand : ControllerCommand
{
    public override void Execute(IMessage message)
    {
        if (message.Body is null)
            return;
        var (id, buffer) = (KeyValuePair<int, ByteBuffer>)message.Body;
        Util.CallMethod("Network", "OnSocket", id, buffer);
    }
}
