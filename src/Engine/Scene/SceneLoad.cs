namespace Engine;

/// <summary>A scene on its way. Its progress stays at 0.9 for as long as activation is held back.</summary>
public sealed class SceneLoad : AsyncOperation
{
    private readonly SceneAsset scene;
    private bool ready;

    internal SceneLoad(SceneAsset scene)
    {
        this.scene = scene;
        GameEngine.Current.Post(Advance);
    }

    public bool AllowActivation { get; set; } = true;

    public override float Progress => IsDone ? 1 : ready ? 0.9f : 0;

    private void Advance()
    {
        ready = true;
        if (!AllowActivation)
        {
            GameEngine.Current.Post(Advance);
            return;
        }

        if (scene.IsDestroyed)
            Log.Error($"The scene '{scene.Name}' was unloaded before it could be activated.");
        else
            Scenes.Activate(scene);
        Complete();
    }
}
