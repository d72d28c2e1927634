namespace Engine;

/// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class Guard
{
    public static void Run(Action? action)
    {
        foreach (var each in Delegate.EnumerateInvocationList(action))
            Run(each, static call => call());
    }

    public static void Run<T>(T argument, Action<T>? action)
    {
        foreach (var each in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                each(argument);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
