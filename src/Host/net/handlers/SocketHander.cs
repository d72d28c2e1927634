/// <summary>
/// Handlers by command id, and a queue of messages for them. Only a polled socket calls <see cref="Update"/>: on the live
/// connection the scripts get every message through <c>Network.OnSocket</c>, and the queue just holds the latest ones.
/// </summary>
public sealed class SocketHander
{
    /// <summary>The most messages queued; one more pushes out the oldest.</summary>
    public const int Capacity = 128;

    /// <summary>An id without handlers has no entry.</summary>
    private readonly Dictionary<ushort, Handler> handlers = [];
    private readonly Queue<SocketMessage> msgQueue = new();

    public delegate void Handler(ushort cmdId, ushort length, byte[]? data);

    /// <summary>Adds a handler, which runs after those that the id already has.</summary>
    public void AddHander(ushort id, Handler? handler) => Keep(id, handlers.GetValueOrDefault(id) + handler);

    /// <summary>Removes one handler of an id. An id that has not got it is left as it is.</summary>
    public void RemoveHander(ushort id, Handler? handler) => Keep(id, handlers.GetValueOrDefault(id) - handler);

    public void ClearHander(ushort id) => handlers.Remove(id);

    /// <summary>Queues a message, from any thread.</summary>
    public void AddMessage(ushort id, ushort length, byte[]? bytes)
    {
        lock (msgQueue)
        {
            if (msgQueue.Count == Capacity)
                msgQueue.Dequeue();
            msgQueue.Enqueue(new SocketMessage(id, length, bytes));
        }
    }

    /// <summary>Queues a copy of a message, from any thread. The copy reuses the message that it pushes out where it can.</summary>
    public void CopyMessage(ushort id, ReadOnlySpan<byte> body)
    {
        lock (msgQueue)
        {
            var message = msgQueue.Count == Capacity ? msgQueue.Dequeue() : null;
            var data = body.IsEmpty ? null : message?.data?.Length == body.Length ? message.data : new byte[body.Length];
            body.CopyTo(data);
            if (message is null)
                message = new SocketMessage(id, (ushort)body.Length, data);
            else
                (message.cmdId, message.leng, message.data) = (id, (ushort)body.Length, data);
            msgQueue.Enqueue(message);
        }
    }

    /// <summary>Takes the oldest queued message, if there is one.</summary>
    public SocketMessage? PollMessage()
    {
        lock (msgQueue)
            return msgQueue.TryDequeue(out var message) ? message : null;
    }

    /// <summary>Hands every queued message to its handlers; a message that has none is dropped.</summary>
    public void Update(bool debug)
    {
        while (PollMessage() is { } message)
            OnNetRecv(message.cmdId, message.leng, message.data, debug);
    }

    public void OnNetRecv(ushort id, ushort length, byte[]? bytes, bool debug) =>
        handlers.GetValueOrDefault(id)?.Invoke(id, length, bytes);

    private void Keep(ushort id, Handler? combined)
    {
        if (combined is null)
            handlers.Remove(id);
        else
            handlers[id] = combined;
    }
}
