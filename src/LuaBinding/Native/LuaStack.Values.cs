using System.Runtime.CompilerServices;

namespace LuaBinding;

public readonly partial struct LuaStack
{
    // The tests on typeof(T) are folded away when the method is compiled, which leaves the commonest types a direct path.

    /// <summary>Pushes any managed value in the form that scripts know it by.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push<T>(T value)
    {
        if (typeof(T) == typeof(int))
            PushNumber(Unsafe.As<T, int>(ref value));
        else if (typeof(T) == typeof(float))
            PushNumber(Unsafe.As<T, float>(ref value));
        else if (typeof(T) == typeof(double))
            PushNumber(Unsafe.As<T, double>(ref value));
        else if (typeof(T) == typeof(bool))
            PushBoolean(Unsafe.As<T, bool>(ref value));
        else if (typeof(T).IsValueType)
            Converter<T>.Instance.Push(this, value);
        else
            AnyConverter.PushAny(this, value);
    }

    /// <summary>How well the value suits the type. With <paramref name="orNil"/>, nil and destroyed objects suit too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Fit FitOf<T>(int index, bool orNil = false)
    {
        var type = TypeAt(index);
        if (type == LuaType.Number)
        {
            if (typeof(T) == typeof(float) || typeof(T) == typeof(double))
                return Fit.Good;
            if (typeof(T) == typeof(int) && ToNumber(index) is var number && number == (int)number)
                return Fit.Exact;
        }
        return Converter<T>.Instance.FitOf(this, index, type, orNil);
    }

    /// <summary>True when <see cref="Read"/> can make a <typeparamref name="T"/> of the value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Is<T>(int index, bool orNil = false) => FitOf<T>(index, orNil) != Fit.None;

    /// <summary>Converts a value that is known to fit. Nil and destroyed objects give the default.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Read<T>(int index)
    {
        if (typeof(T) == typeof(double))
            return (T)(object)ToNumber(index);
        if (typeof(T) == typeof(float))
            return (T)(object)(float)ToNumber(index);
        if (typeof(T) == typeof(int) && TypeAt(index) == LuaType.Number)
            return (T)(object)(int)ToNumber(index);
        return Converter<T>.Instance.ReadOrDefault(this, index);
    }

    /// <summary>Converts the value, or throws when it does not fit.</summary>
    public T To<T>(int index, bool orNil = false) => Is<T>(index, orNil)
        ? Read<T>(index)
        : throw DestroyedError(index) ?? new LuaException($"{typeof(T).Name} expected, got {TypeNameAt(index)}");

    /// <summary>The worst fit among the values from the index to the top.</summary>
    public Fit FitOfRest<T>(int first, bool orNil = false)
    {
        // A form that names its parameters wins over one that collects them.
        var fit = Fit.Possible;
        for (var index = Top; index >= first; index--)
            fit = (Fit)Math.Min((int)fit, (int)FitOf<T>(index, orNil));
        return fit;
    }

    /// <summary>Converts the values from the index to the top, which are known to fit.</summary>
    public T[] ReadRest<T>(int first)
    {
        var values = Top < first ? [] : new T[Top - first + 1];
        for (var i = 0; i < values.Length; i++)
            values[i] = Read<T>(first + i);
        return values;
    }

    /// <summary>The managed object behind a proxy; null for other values and for destroyed objects.</summary>
    public object? ToObject(int index) =>
        State.Objects.At(this, index) is { } target && !State.IsDestroyed(target) ? target : null;

    /// <summary>True for the proxy of an object that has been destroyed.</summary>
    public bool IsDestroyed(int index) => State.Objects.At(this, index) is { } target && State.IsDestroyed(target);

    /// <summary>The object on which a member is used, which is the first argument.</summary>
    public T Self<T>(string member) where T : class => ToObject(1) as T ?? throw Mismatch(member);

    /// <summary>The boxed structure on which a member is used, so that changes to it last.</summary>
    public ref T SelfValue<T>(string member) where T : struct =>
        ref Unsafe.Unbox<T>(ToObject(1) is { } box && box is T ? box : throw Mismatch(member));

    /// <summary>The value being assigned to a field or property, which is the last argument.</summary>
    public T Assigned<T>(string member, bool orNil = false) => Is<T>(Top, orNil)
        ? Read<T>(Top)
        : throw DestroyedError(-1) ?? new LuaException($"cannot assign this {TypeNameAt(-1)} value to {member}");

    /// <summary>
    /// The structure being assigned to a property of an object: the value after the object, or, for a vector, colour or
    /// rotation, the numbers that the property's setter spread.
    /// </summary>
    public T AssignedStruct<T>(string member) where T : struct
    {
        var top = Top;
        if (top > 2 && FloatRecord<T>.In(State) is { } record && top == record.Count + 1)
            return FloatRecord<T>.ReadSpread(this, 2);
        return Assigned<T>(member);
    }

    /// <summary>The error for arguments that no form of a member accepts.</summary>
    public LuaException Mismatch(string member)
    {
        for (var index = 1; index <= Top; index++)
        {
            if (DestroyedError(index) is { } error)
                return new LuaException($"{error.Message} in {member}");
        }
        var kind = member.EndsWith(".New", StringComparison.Ordinal) ? "ctor method" : "method";
        return new LuaException($"invalid arguments to {kind}: {member}");
    }

    private LuaException? DestroyedError(int index) => IsDestroyed(index) ? new("attempt to use a destroyed object") : null;
}
