namespace Engine.UI;

internal static class ComponentLookup
{
    /// <summary>The first component of a kind that is at work on an object.</summary>
    public static T? Enabled<T>(this SceneObject sceneObject) where T : class
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is T found and Behaviour { IsActiveAndEnabled: true })
                return found;
        }
        return null;
    }

    /// <summary>Visits the enabled components of a kind on an object and on its active descendants.</summary>
    public static void ForEachBelow<T>(this Transform transform, Action<T> visit) where T : class
    {
        if (transform.SceneObject.Enabled<T>() is { } component)
            visit(component);
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is { SceneObject.ActiveSelf: true } child)
                child.ForEachBelow(visit);
        }
    }
}
