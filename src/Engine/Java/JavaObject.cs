namespace Engine.Java;

/// <summary>A handle of an object on the Java side. Calls are synchronous.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class JavaObject
{
    private readonly JavaPeer peer;

    private JavaObject(JavaPeer peer) => this.peer = peer;

    /// <exception cref="JavaException">The platform has no activity.</exception>
    public static JavaObject CurrentActivity =>
        new(JavaBridge.Current.Activity ?? throw new JavaException("This platform has no current activity."));

    /// <summary>The object's class, whose static methods the same peer answers.</summary>
    public JavaClass Class => new(peer);

    public void Call(string method, params object?[] args) => peer.Invoke(method, args);

    public T Call<T>(string method, params object?[] args) => peer.Invoke<T>(method, args);
}
