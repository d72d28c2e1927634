namespace Engine.UI;

/// <summary>The UI's share of a frame: pointer events before the update, then layouts and meshes before the picture.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class CanvasSystem : EngineModule
{
    // A mesh build may dirty other graphics, as a font atlas does when it grows. What is left goes on in the next frame.
    private const int MostRounds = 4;

    private List<Graphic> _pending = [];
    private List<Graphic> _round = [];

    public static CanvasSystem Current => GameEngine.Current.Get<CanvasSystem>();

    /// <summary>How many meshes and layouts have been rebuilt because something changed.</summary>
    public long Rebuilds => MeshRebuilds + Layouts.Rebuilds;

    internal long MeshRebuilds { get; private set; }

    internal List<Canvas> Canvases { get; } = [];

    internal List<ListView> Lists { get; } = [];

    internal List<Graphic> Fading { get; } = [];

    internal LayoutQueue Layouts { get; } = new();

    internal PointerRouter Pointers { get; } = new();

    /// <summary>Brings every canvas, layout, list and mesh up to date.</summary>
    public void Rebuild()
    {
        FitCanvases();
        Layouts.Flush();
        for (var i = 0; i < Lists.Count; i++)
            Guard.Run(Lists[i], static list => list.Fill());
        for (var rounds = 0; rounds < MostRounds; rounds++)
        {
            Layouts.Flush();
            (_round, _pending) = (_pending, _round);
            foreach (var graphic in _round)
                Build(graphic);
            _round.Clear();
        }
    }

    internal void QueueMesh(Graphic graphic)
    {
        if (!graphic.IsMeshPending)
            _pending.Add(graphic);
        graphic.IsMeshPending = true;
    }

    protected internal override void BeginFrame() => FitCanvases();

    protected internal override void HandleInput() => Pointers.Process();

    protected internal override void BeforeRender()
    {
        Fading.RemoveAll(static graphic => graphic.AdvanceFade(Time.UnscaledDeltaTime));
        Rebuild();
    }

    private void FitCanvases()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Canvases[i].Fit();
    }

    private void Build(Graphic graphic)
    {
        graphic.IsMeshPending = false;
        if (!graphic.IsActiveAndEnabled)
            return;
        MeshRebuilds++;
        graphic.RebuildMesh();
    }
}
