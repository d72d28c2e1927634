using System.Buffers.Binary;

namespace LuaBinding.Protobuf;

/// <summary>Numbers and buffers between Lua and <c>protobuf.c</c>, in the form that each type code stands for.</summary>
internal static class PbcValues
{
    public static int Push(LuaStack stack, PbcCode form, ulong value)
    {
        switch (form)
        {
            case PbcCode.Real:
                return stack.Return(Scalars.ToDouble(value));
            case PbcCode.Bool:
                return stack.Return(value != 0);
            case PbcCode.Int52:
                return stack.Return((long)value);
            case PbcCode.UInt52:
                return stack.Return(value);
            case PbcCode.Fixed32:
                return stack.ReturnPointer((nint)(uint)value);
            case PbcCode.Fixed64:
                Span<byte> bytes = stackalloc byte[sizeof(ulong)];
                BinaryPrimitives.WriteUInt64LittleEndian(bytes, value);
                return stack.Return(bytes);
            default:
                return stack.Return((int)value);
        }
    }

    public static ulong Read(LuaStack stack, int index, PbcCode form) => form switch
    {
        PbcCode.Real => Scalars.FromDouble(stack.CheckNumber(index)),
        PbcCode.Bool => stack.ToBoolean(index) ? 1UL : 0UL,
        PbcCode.Int52 => (ulong)(long)stack.CheckNumber(index),
        PbcCode.UInt52 => stack.CheckNumber(index) is >= 0 and var number
            ? (ulong)number
            : throw new LuaException($"negative number : {stack.ToText(index)} passed to unsigned field"),
        PbcCode.Fixed32 => (uint)stack.ToPointer(index),
        PbcCode.Fixed64 => ReadFixed64(stack, index),
        _ => (ulong)(int)(long)stack.CheckNumber(index),
    };

    /// <summary>
    /// A string, or a pointer followed by a length. Either way the bytes are not managed, so their address is fixed.
    /// </summary>
    public static unsafe ReadOnlySpan<byte> ReadBuffer(LuaStack stack, int index, bool allowNull = false)
    {
        if (stack.TypeAt(index) == LuaType.String)
            return stack.ToBytes(index);

        var address = stack.ToPointer(index);
        if (address == 0)
            return allowNull ? [] : throw new LuaException($"userdata {index} is nil");
        var length = (int)stack.CheckNumber(index + 1);
        return length >= 0
            ? new ReadOnlySpan<byte>((void*)address, length)
            : throw new BadArgumentException(index + 1, "negative length");
    }

    private static ulong ReadFixed64(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.LightUserdata => (ulong)stack.ToPointer(index),
        LuaType.String when stack.RawLength(index) == sizeof(ulong) =>
            BinaryPrimitives.ReadUInt64LittleEndian(stack.ToBytes(index)),
        LuaType.String => throw new LuaException("Need an 8 length string for int64"),
        _ => throw new LuaException("Need an int64 type"),
    };
}
