namespace LuaBinding;

/// <summary>What a proxy refers to once its destroyed object has been let go.</summary>
internal sealed class Tombstone
{
    public static readonly Tombstone Instance = new();
}
