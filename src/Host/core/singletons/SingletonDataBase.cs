/// <summary>Base of data holders that talk over the event bus and are reset by <see cref="ClearSingletonData"/>.</summary>
public class SingletonDataBase<T> : Singleton<T>
    where T : class, new()
{
    public SingletonDataBase() => ClearSingletonData.list.Add(this);

    public void AddHandle(string key, EventMgr.EventFunc listener) => CoreMgr.events.AddEventListener(key, listener);

    public void AddHandle(Enum key, EventMgr.EventFunc listener) => AddHandle(key.ToString(), listener);

    public void RemoveHandle(string key, EventMgr.EventFunc listener) => CoreMgr.events.RemoveEventListener(key, listener);

    public void RemoveHandle(Enum key, EventMgr.EventFunc listener) => RemoveHandle(key.ToString(), listener);

    /// <summary>Dispatches an event whose one data object is the whole argument array.</summary>
    public void RaiseEvent(string key, params object?[] args) => CoreMgr.events.DispatchEvent(key, args);

    public void RaiseEvent(Enum key, params object?[] args) => RaiseEvent(key.ToString(), args);
}
