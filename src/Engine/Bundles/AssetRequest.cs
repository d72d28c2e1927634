namespace Engine;

/// <summary>An asset that is read at the start of the next frame.</summary>
public sealed class AssetRequest : AsyncOperation
{
    internal AssetRequest(Func<EngineObject?> load) => GameEngine.Current.Post(() =>
    {
        Asset = load();
        Complete();
    });

    public EngineObject? Asset { get; private set; }
}
