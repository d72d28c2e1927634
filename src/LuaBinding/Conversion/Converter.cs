/*
 * Chooses one converter for each managed type and supplies the treatment of nil and destroyed
 * objects that converters share. Converter<T>.Instance calls Create, which tries exact types first
 * and then picks a generic converter by the type's category. FitOf judges a value and
 * ReadOrDefault converts it; both deal with nil and destroyed userdata before they reach Match or
 * Read. Subclasses supply those two, and may override the virtual methods.
 */
namespace LuaBinding;

/// <summary>
/// Carries values of one managed type across the boundary. Converters hold no state, so all Lua states share them.
/// </summary>
internal abstract class Converter
{
    /// <summary>
    /// These exact types must be caught before the categories: bool and char are primitives and
    /// would get the integer converter, and byte[] would get the plain sequence converter. Whatever
    /// is returned must derive from Converter&lt;T&gt; for this type, or the cast in Instance
    /// fails.
    /// </summary>
    public static Converter Create(Type type)
    {
        if (type == typeof(object))
            return new AnyConverter();
        if (type == typeof(string))
            return new StringConverter();
        if (type == typeof(bool))
            return new BooleanConverter();
        if (type == typeof(char))
            return new CharConverter();
        if (type == typeof(LuaBytes))
            return new BytesConverter();
        if (type == typeof(byte[]))
            return new ByteArrayConverter();
        if (type == typeof(Type))
            return new TypeConverter();
        return (Converter)Activator.CreateInstance(GenericConverterFor(type))!;
    }

    /// <summary>Converts the value for a caller that knows the type only at run time, or throws when it does not fit.</summary>
    public abstract object? ToBoxed(LuaStack stack, int index);

    /// <summary>
    /// The order of tests matters. float and double are primitives, so they come before
    /// IsPrimitive; enums and nullables are value types, so they come before IsValueType. Thus int?
    /// reaches NullableConverter with int.
    /// </summary>
    private static Type GenericConverterFor(Type type)
    {
        if (type.IsEnum)
            return typeof(EnumConverter<,>).MakeGenericType(type, type.GetEnumUnderlyingType());
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal))
            return typeof(RealConverter<>).MakeGenericType(type);
        if (type.IsPrimitive)
            return typeof(IntegerConverter<>).MakeGenericType(type);
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return typeof(NullableConverter<>).MakeGenericType(underlying);
        if (type.IsValueType)
            return typeof(StructConverter<>).MakeGenericType(type);
        if (type.IsAssignableTo(typeof(LuaHandle)))
            return typeof(HandleConverter<>).MakeGenericType(type);
        if (type.IsAssignableTo(typeof(Delegate)))
            return typeof(DelegateConverter<>).MakeGenericType(type);
        if (type.IsSZArray)
            return typeof(SequenceConverter<,>).MakeGenericType(type, type.GetElementType()!);
        // Interfaces are covered by asking what could be assigned to them: IReadOnlyList<int>
        // accepts a List<int>, ISet<int> a HashSet<int> and IDictionary<string, int> a Dictionary.
        // The list patterns ensure that the number of type arguments suits the collection being
        // tried.
        return type.GenericTypeArguments switch
        {
            [var item] when Accepts(typeof(List<>)) || Accepts(typeof(HashSet<>)) =>
                typeof(SequenceConverter<,>).MakeGenericType(type, item),
            [var key, var value] when Accepts(typeof(Dictionary<,>)) =>
                typeof(MapConverter<,,>).MakeGenericType(type, key, value),
            _ => typeof(ObjectConverter<>).MakeGenericType(type),
        };

        bool Accepts(Type collection) => type.IsAssignableFrom(collection.MakeGenericType(type.GenericTypeArguments));
    }
}

/// <inheritdoc/>
internal abstract class Converter<T> : Converter
{
    /// <summary>
    /// Each closed type has its own static field, so the reflection in Create runs once for each T.
    /// </summary>
    public static readonly Converter<T> Instance = (Converter<T>)Create(typeof(T));

    /// <summary>How well nil suits, where nil is allowed.</summary>
    protected virtual Fit NilFit => Fit.Good;

    public virtual Fit FitOf(LuaStack stack, int index, LuaType type, bool orNil)
    {
        // In Lua's numbering an absent value lies below nil, so "<=" treats a missing argument
        // like nil. Where nil is not allowed, bool still takes it as a coercion, as nil counts as
        // false in Lua.
        if (type <= LuaType.Nil)
            return orNil ? NilFit : typeof(T) == typeof(bool) ? Fit.Coerced : Fit.None;
        // A destroyed object stands for nil, but with its own fit, Possible, in place of NilFit.
        if (type == LuaType.Userdata && stack.IsDestroyed(index))
            return orNil ? Fit.Possible : Fit.None;
        return Match(stack, index, type);
    }

    /// <summary>
    /// Does not ask Match, so the caller must have judged the value first. Nil gives default(T),
    /// which is 0 for an int.
    /// </summary>
    public virtual T ReadOrDefault(LuaStack stack, int index)
    {
        var type = stack.TypeAt(index);
        return type <= LuaType.Nil || (type == LuaType.Userdata && stack.IsDestroyed(index))
            ? default!
            : Read(stack, index, type);
    }

    /// <summary>
    /// Nil is allowed just where T can be null: for reference types and nullables, but not for int.
    /// </summary>
    public sealed override object? ToBoxed(LuaStack stack, int index) => stack.To<T>(index, orNil: default(T) is null);

    public virtual void Push(LuaStack stack, T value) => AnyConverter.PushAny(stack, value);

    /// <summary>Judges a value that is neither nil nor destroyed.</summary>
    protected abstract Fit Match(LuaStack stack, int index, LuaType type);

    /// <summary>Converts a value that <see cref="Match"/> accepted.</summary>
    protected abstract T Read(LuaStack stack, int index, LuaType type);
}
