namespace Engine;

/// <summary>A bundle that is being read in the background.</summary>
public sealed class BundleRequest : AsyncOperation
{
    internal BundleRequest(Func<BundleArchive?> open)
    {
        var engine = GameEngine.Current;
        Task.Run(() =>
        {
            var archive = open();
            engine.Post(() =>
            {
                Bundle = Bundle.Register(archive);
                Complete();
            });
        });
    }

    /// <summary>Null until it is done, and if it failed.</summary>
    public Bundle? Bundle { get; private set; }
}
