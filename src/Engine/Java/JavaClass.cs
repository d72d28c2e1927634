namespace Engine.Java;

/// <summary>A handle of a Java class, for calling its static methods. It holds nothing that needs releasing.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class JavaClass
{
    private readonly JavaPeer peer;

    internal JavaClass(JavaPeer peer) => this.peer = peer;

    /// <summary>The class of that fully qualified name, or null when the platform has none.</summary>
    public static JavaClass? Find(string name) => JavaBridge.Current.FindClass(name) is { } peer ? new JavaClass(peer) : null;

    /// <exception cref="JavaException">The platform has no such class.</exception>
    public static JavaClass Bind(string name) => Find(name) ?? throw new JavaException($"No such class: {name}");

    public void CallStatic(string method, params object?[] args) => peer.Invoke(method, args);

    public T CallStatic<T>(string method, params object?[] args) => peer.Invoke<T>(method, args);
}
