namespace Engine.Java;

/// <summary>Implements a Java interface: pass it as an argument, and the Java side calls its public methods by name.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class JavaProxy(string interfaceName) : JavaPeer
{
    public string InterfaceName { get; } = interfaceName;
}
