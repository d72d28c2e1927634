namespace Engine;

/// <summary>Work that ends in a later frame. A routine can yield it. It completes on the main thread.</summary>
public abstract class AsyncOperation
{
    private Action<AsyncOperation>? completed;

    /// <summary>A listener added after the end is called at once.</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone)
                Guard.Run(this, value);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    protected void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        (var listeners, completed) = (completed, null);
        Guard.Run(this, listeners);
    }
}
