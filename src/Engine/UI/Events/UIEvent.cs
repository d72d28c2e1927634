/*
 * Events with zero, one or two arguments, which Invoke hands to CallAll beside a static lambda, so
 * a call needs no closure.
 */
namespace Engine.UI;

public sealed class UIEvent : ListenerList<Action>
{
    public void Invoke() => CallAll(static (listener, _) => listener(), 0);
}

public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => CallAll(static (listener, argument) => listener(argument), value);
}

public class UIEvent<T1, T2> : ListenerList<Action<T1, T2>>
{
    /// <summary>
    /// CallAll carries one value, so both arguments travel as a tuple.
    /// </summary>
    public void Invoke(T1 first, T2 second) =>
        CallAll(static (listener, pair) => listener(pair.first, pair.second), (first, second));
}
