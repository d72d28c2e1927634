namespace Engine.Rendering;

/// <summary>Sorts the renderers on and below its object as one: their own layers and orders count only among them.</summary>
public sealed class SortingGroup : SortedBehaviour
{
    private readonly List<SortedBehaviour> _members = [];
    private readonly DrawQueue _queue = new();

    /// <summary>Finds the members anew. Groups are small, so this is cheaper than following every change of the tree.</summary>
    internal void Gather()
    {
        Disband();
        Gather(Transform);
    }

    private protected override bool IsInSight(RenderView view, bool layerShown) => view.Camera != null;

    protected override void Draw(Batcher batcher)
    {
        foreach (var member in _members)
            member.Enqueue(batcher.View, _queue);
        _queue.Draw(batcher);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RenderSystem.Current.Groups.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RenderSystem.Current.Groups.Remove(this);
        Disband();
    }

    private void Gather(Transform node)
    {
        if (node != Transform && node.GetComponent<SortingGroup>() is { IsActiveAndEnabled: true } inner)
        {
            Take(inner);
            return;
        }
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer)
                Take(renderer);
        }
        for (var i = 0; i < node.ChildCount; i++)
            Gather(node.GetChild(i));
    }

    private void Take(SortedBehaviour member)
    {
        member.Group = this;
        _members.Add(member);
    }

    private void Disband()
    {
        foreach (var member in _members)
        {
            if (member.Group == this)
                member.Group = null;
        }
        _members.Clear();
    }
}
