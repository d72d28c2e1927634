using LuaBinding.Protobuf;

namespace LuaBinding;

/// <summary>Opens the two Protocol Buffers modules that scripts can choose between.</summary>
public static class ProtobufModules
{
    /// <summary>Makes <c>require "pb"</c> work.</summary>
    public static void OpenPb(this LuaState lua) => lua.OpenModule("pb", stack => new PbModule().Open(stack));

    /// <summary>
    /// Makes <c>require "protobuf.c"</c> work, and stores the module as <c>c</c> in the global <c>protobuf</c>.
    /// </summary>
    public static void OpenProtobufC(this LuaState lua) => lua.OpenModule("protobuf.c", stack => new PbcModule().Open(stack));
}
