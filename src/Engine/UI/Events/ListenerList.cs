namespace Engine.UI;

/// <summary>A widget's listeners. They may come and go during a call, and one that fails does not stop the rest.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    // Replaced and never changed, so a call in progress keeps the listeners that it began with.
    private TListener[] _listeners = [];

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    public void RemoveListener(TListener listener) => _listeners = [.. _listeners.Where(other => !other.Equals(listener))];

    public void RemoveAllListeners() => _listeners = [];

    private protected void CallAll<T>(Action<TListener, T> call, T argument)
    {
        foreach (var listener in _listeners)
        {
            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
