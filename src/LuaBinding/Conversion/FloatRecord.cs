using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LuaBinding;

/// <summary>A structure of floats, such as a vector, that scripts hold as a plain table with a metatable.</summary>
internal abstract class FloatRecord
{
    // A table that gives only the first two fields is taken with the others as zero: a 2D vector serves as a 3D one.
    private const int RequiredFields = 2;

    // Numbers the record types, so that a state finds its record of a type in an array.
    private static int s_types;

    private readonly int metatable;
    private readonly nint metatableIdentity;
    private readonly string[] fields;
    private readonly int[] keys;
    private readonly int alphaField;

    protected FloatRecord(LuaStack stack, string className, string[] fields)
    {
        this.fields = fields;
        if (stack.PushGlobal(className) != LuaType.Table)
            throw new ArgumentException($"The Lua table {className} does not exist.", nameof(className));
        metatableIdentity = stack.IdentityAt(-1);
        metatable = stack.PopReference();
        alphaField = Array.IndexOf(fields, "a");
        keys = Array.ConvertAll(fields, field =>
        {
            stack.PushText(field);
            return stack.PopReference();
        });
    }

    /// <summary>The kind of record that the table is, judging by its metatable.</summary>
    public static FloatRecord? Of(LuaStack stack, int index)
    {
        var identity = MetatableIdentity(stack, index);
        foreach (var record in stack.State.Records.Values)
        {
            if (record.metatableIdentity == identity)
                return record;
        }
        return null;
    }

    /// <summary>How many numbers the record has.</summary>
    public int Count => keys.Length;

    public abstract object ReadBoxed(LuaStack stack, int index);

    public abstract void PushBoxed(LuaStack stack, object value);

    public Fit Match(LuaStack stack, int index)
    {
        index = stack.Absolute(index);
        var isComplete = true;
        for (var i = 0; i < keys.Length; i++)
        {
            stack.PushReference(keys[i]);
            var type = stack.RawGet(index);
            stack.Pop();
            if (type != LuaType.Number && (type != LuaType.Nil || i < RequiredFields))
                return Fit.None;
            isComplete &= type == LuaType.Number;
        }
        return !isComplete ? Fit.Possible : MetatableIdentity(stack, index) == metatableIdentity ? Fit.Exact : Fit.Good;
    }

    /// <summary>Pushes a property's setter that takes a value of this record's class as its numbers.</summary>
    public void PushSpreadSetter(LuaStack stack, LuaNativeFunction body)
    {
        stack.State.AddEntry(body).Push(stack);
        stack.PushReference(metatable);
        foreach (var field in fields)
            stack.PushText(field);
        stack.CallSupport(Support.Spread, 2 + fields.Length, 1);
    }

    protected static int NextType() => Interlocked.Increment(ref s_types) - 1;

    protected static void ReadNumbers(LuaStack stack, int first, Span<float> fields)
    {
        for (var i = 0; i < fields.Length; i++)
            fields[i] = (float)stack.ToNumber(first + i);
    }

    protected void ReadFields(LuaStack stack, int index, Span<float> fields)
    {
        index = stack.Absolute(index);
        for (var i = 0; i < keys.Length; i++)
        {
            stack.PushReference(keys[i]);
            // A colour given without its alpha is opaque.
            fields[i] = stack.RawGet(index) == LuaType.Number ? (float)stack.ToNumber(-1) : i == alphaField ? 1 : 0;
            stack.Pop();
        }
    }

    protected void PushFields(LuaStack stack, ReadOnlySpan<float> fields)
    {
        stack.NewTable(0, keys.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            stack.PushReference(keys[i]);
            stack.PushNumber(fields[i]);
            LuaApi.lua_rawset(stack.Pointer, -3);
        }
        stack.PushReference(metatable);
        stack.SetMetatable(-2);
    }

    private static nint MetatableIdentity(LuaStack stack, int index)
    {
        if (!stack.GetMetatable(index))
            return 0;
        var identity = stack.IdentityAt(-1);
        stack.Pop();
        return identity;
    }
}

/// <inheritdoc/>
internal sealed class FloatRecord<T>(LuaStack stack, string className, string[] fields) : FloatRecord(stack, className, fields)
    where T : struct
{
    /// <summary>The place of this type's record in <see cref="LuaState.RecordsByType"/>.</summary>
    public static readonly int Type = NextType();

    /// <summary>The state's record of the type; null when the type crosses otherwise.</summary>
    public static FloatRecord<T>? In(LuaState state) =>
        (uint)Type < (uint)state.RecordsByType.Length ? (FloatRecord<T>?)state.RecordsByType[Type] : null;

    /// <summary>Makes a value of the numbers from the index on, which were spread by the setter that Lua called.</summary>
    public static T ReadSpread(LuaStack stack, int first)
    {
        var value = default(T);
        ReadNumbers(stack, first, FieldsOf(ref value));
        return value;
    }

    public T Read(LuaStack stack, int index)
    {
        var value = default(T);
        ReadFields(stack, index, FieldsOf(ref value));
        return value;
    }

    public void Push(LuaStack stack, T value) => PushFields(stack, FieldsOf(ref value));

    public override object ReadBoxed(LuaStack stack, int index) => Read(stack, index);

    public override void PushBoxed(LuaStack stack, object value) => Push(stack, (T)value);

    private static Span<float> FieldsOf(ref T value) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<T, float>(ref value), Unsafe.SizeOf<T>() / sizeof(float));
}
