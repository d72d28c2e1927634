namespace LuaBinding.Protobuf;

/// <summary>Something behind a handle. On its own it is a guard, which only owns others.</summary>
internal class PbcObject
{
    /// <summary>Zero until a script has been given the object.</summary>
    public nint Handle { get; set; }

    /// <summary>What is freed together with this.</summary>
    public List<PbcObject>? Owned { get; private set; }

    public void Own(PbcObject item) => (Owned ??= []).Add(item);
}
