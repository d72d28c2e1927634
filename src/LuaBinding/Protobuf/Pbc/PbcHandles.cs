namespace LuaBinding.Protobuf;

/// <summary>
/// The objects that scripts hold as light userdata. A handle is never used twice, so a stale one finds nothing.
/// </summary>
internal sealed class PbcHandles
{
    private readonly Dictionary<nint, PbcObject> live = [];
    private nint last;

    public PbcObject? Find(nint handle) => live.GetValueOrDefault(handle);

    /// <summary>The object's handle, given on first use. It lasts until the object or its owner is freed.</summary>
    public nint Share(PbcObject item, PbcObject? owner = null)
    {
        if (item.Handle == 0)
        {
            live[item.Handle = ++last] = item;
            owner?.Own(item);
        }

        return item.Handle;
    }

    public void Free(PbcObject? item)
    {
        // A work list instead of recursion: a chain of sub-writers can be as long as a script likes.
        var rest = new Stack<PbcObject>();
        while (item is not null)
        {
            if (live.Remove(item.Handle))
                item.Owned?.ForEach(rest.Push);
            rest.TryPop(out item);
        }
    }
}
