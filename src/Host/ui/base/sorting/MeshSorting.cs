using Engine.Rendering;

/// <summary>Puts its object's mesh renderer on a sorting layer and order, one second after it starts.</summary>
public sealed class MeshSorting : Behaviour
{
    public int SortingOrder;
    public string SortLayerName = "Default";

    protected override void Start()
    {
        var render = GetComponent<MeshRenderer>();
        TimerManager.runTimeOnce(1, () =>
        {
            if (render.IsAlive())
                (render.SortingOrder, render.SortingLayer) = (SortingOrder, SortLayerName);
        });
    }
}
