using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A field or property that content may set and that copies keep.</summary>
internal sealed record DataMember(
    string Name, Type Type, bool IsTransient, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, DataMember[]> Known = [];

    /// <summary>The members of a type, those of its bases first.</summary>
    public static DataMember[] Of(Type type) => Known.GetValue(type, Discover);

    /// <summary>The element type of an array or list.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType() : IsGeneric(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    public static bool IsMap(Type type) => IsGeneric(type, typeof(Dictionary<,>));

    /// <summary>Whether the type is a class of ours that only holds data, and so is copied with its owner.</summary>
    public static bool IsPlainClass(Type type) =>
        type is { IsClass: true, IsAbstract: false }
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        && !type.IsAssignableTo(typeof(EngineObject))
        && type.GetConstructor(Type.EmptyTypes) is not null
        && Declared(type).Any();

    /// <summary>Makes an array or list of the given type.</summary>
    public static IList MakeList(Type type, int count, Func<int, object?> item)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < count; i++)
        {
            if (type.IsArray)
                list[i] = item(i);
            else
                list.Add(item(i));
        }
        return list;
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    // Callbacks, script handles and the like belong to one live object, and are not data.
    private static bool IsData(Type type) =>
        (type.IsValueType && !type.IsByRefLike) || type == typeof(string) || type.IsAssignableTo(typeof(EngineObject))
        || (ElementOf(type) is { } element && IsData(element))
        || (IsMap(type) && IsData(type.GenericTypeArguments[1]))
        || IsPlainClass(type);

    private static DataMember[] Discover(Type type) =>
        [.. Declared(type).Select(Describe).Where(member => IsData(member.Type)).DistinctBy(member => member.Name)];

    private static IEnumerable<MemberInfo> Declared(Type? type) => type is null
        ? []
        : Declared(type.BaseType).Concat(type.GetFields(Own)).Concat(type.GetProperties(Own)).Where(member => member switch
        {
            FieldInfo field => !field.IsInitOnly && (field.IsPublic || IsSaved(field)),
            PropertyInfo { GetMethod: { } get, SetMethod: { } set } property =>
                get.GetParameters() is [] && ((get.IsPublic && set.IsPublic) || IsSaved(property)),
            _ => false,
        });

    private static bool IsSaved(MemberInfo member) => member.IsDefined(typeof(SavedAttribute), inherit: false);

    private static DataMember Describe(MemberInfo member)
    {
        var transient = member.IsDefined(typeof(TransientAttribute), inherit: false);
        if (member is FieldInfo field)
            return new DataMember(field.Name, field.FieldType, transient, field.GetValue, field.SetValue);

        var property = (PropertyInfo)member;
        var (get, set) = (MethodInvoker.Create(property.GetMethod!), MethodInvoker.Create(property.SetMethod!));
        return new DataMember(
            property.Name, property.PropertyType, transient, get.Invoke, (owner, value) => set.Invoke(owner, value));
    }
}
