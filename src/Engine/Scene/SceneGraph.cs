namespace Engine;

/// <summary>The objects of one engine, by their roots, and those that wait to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly PriorityQueue<EngineObject, (double Due, long Order)> doomed = new();
    private long doomedCount;

    public string Name { get; set; } = "";

    public List<Transform> Roots { get; } = [];

    /// <summary>Counts the changes of layer of objects that carry components, for those who keep layers by the object.</summary>
    public int LayerChanges { get; set; }

    /// <summary>Every active object, parents before their children.</summary>
    public IEnumerable<SceneObject> ActiveObjects => Roots.SelectMany(root => root.SceneObject.Tree(includeInactive: false));

    public void DestroyAt(EngineObject target, double time) => doomed.Enqueue(target, (time, doomedCount++));

    public void DestroyDue(double now)
    {
        while (doomed.TryPeek(out _, out var when) && when.Due <= now)
            EngineObject.DestroyImmediate(doomed.Dequeue());
    }

    /// <summary>Destroys the newest first: the services made at the start outlive those that use them.</summary>
    public void DestroyRoots(bool includePersistent)
    {
        foreach (var root in Roots.Select(each => each.SceneObject).Reverse().ToArray())
        {
            // By now a callback may have moved it into a tree that persists.
            if (includePersistent || !root.Transform.Root.SceneObject.IsPersistent)
                root.Die();
        }
    }

    /// <summary>Calls every component that has woken on an active object.</summary>
    public void Broadcast(Action<Behaviour> call)
    {
        foreach (var each in ActiveObjects.ToArray())
            each.Notify(call);
    }
}
