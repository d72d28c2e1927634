namespace Engine.Java;

/// <summary>The Java side of the bridge: whatever the platform registers here answers the game's calls.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class JavaBridge : EngineModule
{
    private readonly GameEngine engine = GameEngine.Current;
    private readonly Dictionary<string, JavaPeer> classes = [];

    public static JavaBridge Current => GameEngine.Current.Get<JavaBridge>();

    /// <summary>Answers the calls on <see cref="JavaObject.CurrentActivity"/>.</summary>
    public JavaPeer? Activity { get; set; }

    /// <summary>Lets a peer answer the static calls of the class with that fully qualified name.</summary>
    public void RegisterClass(string name, JavaPeer peer) => classes[name] = peer;

    /// <summary>Calls a method on a named scene object at the start of the next frame. Safe from any thread.</summary>
    public void SendMessage(string objectName, string method, string text) =>
        engine.Post(() => SceneObject.SendMessageTo(objectName, method, text));

    internal JavaPeer? FindClass(string name) => classes.GetValueOrDefault(name);
}
