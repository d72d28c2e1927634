namespace Engine.UI;

/// <summary>Finds the handlers of an event and calls them. One that fails is logged and does not stop the rest.</summary>
internal static class EventDelivery
{
    /// <summary>The object itself, or else its nearest ancestor, that handles an event.</summary>
    public static SceneObject? Nearest<THandler>(this SceneObject? start) where THandler : class
    {
        for (var node = start.OrNull()?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Enabled<THandler>() is not null)
                return node.SceneObject;
        }
        return null;
    }

    public static void Send<THandler>(this SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (!target.IsAlive())
            return;
        foreach (var component in target.Components)
        {
            try
            {
                if (component is THandler handler and Behaviour { IsActiveAndEnabled: true })
                    call(handler, pointer);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
