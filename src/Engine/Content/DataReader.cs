/*
 * Builds values from parsed JSON by the type that the receiving member or parameter has. Fill
 * matches an object's keys to the target's data members and calls Read for each, and Read calls
 * Fill again for nested objects, so the two descend together. Engine objects are left to the
 * resolve function given at construction. Input that does not fit is thrown as a mistake at its
 * own node, so the message can point to the place.
 */
using System.Collections;
using System.Text.Json;

namespace Engine;

/// <summary>Turns JSON into values of any data type, matching members by name.</summary>
internal sealed class DataReader(Func<SourceNode, Type, EngineObject?> resolve)
{
    /// <summary>
    /// Members that the JSON leaves out keep the value they have. Keys in except are skipped, in
    /// any letter case.
    /// </summary>
    public void Fill(object target, SourceNode node, params ReadOnlySpan<string> except)
    {
        var members = DataMember.Of(target.GetType());
        foreach (var child in node.Members)
        {
            if (except.Contains(child.Key, StringComparer.OrdinalIgnoreCase))
                continue;
            // An exact name wins over the looser match of Is, so members whose names are nearly
            // alike can still be told apart.
            var member = Array.Find(members, each => each.Name == child.Key) ?? Array.Find(members, each => child.Is(each.Name))
                ?? throw child.Mistake($"{target.GetType().Name} has no such field");
            try
            {
                member.Set(target, Read(child, member.Type));
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException)
            {
                // Only errors without a place are turned into mistakes here. A ContentException
                // from deeper down is neither kind and passes through with its more exact
                // position.
                throw child.Mistake(error.Message);
            }
        }
    }

    public object? Read(SourceNode node, Type type)
    {
        // A null for a plain value type such as int is not accepted here and goes on to the
        // readers below.
        if (node.Kind == JsonValueKind.Null && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Enums must come before ReadSimple, because their type code is that of the underlying
        // number.
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsAssignableTo(typeof(EngineObject)))
            return resolve(node, type);
        if (DataMember.ElementOf(type) is { } element)
            return DataMember.MakeList(type, node.Items.Count, i => Read(node.Items[i], element));
        if (DataMember.IsMap(type))
            return ReadMap(node, type);
        // Null means that the type is not a simple one, and the search goes on.
        if (ReadSimple(node, type) is { } simple)
            return simple;
        if (node.Kind != JsonValueKind.Object)
            return ReadShortForm(node, type);

        // A struct is boxed here, so Fill changes the same box that is returned.
        var target = Activator.CreateInstance(type)!;
        Fill(target, node);
        return target;
    }

    private static object? ReadSimple(SourceNode node, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => node.Text,
        TypeCode.Char => node.Text is [var only] ? only : throw node.Mistake("expected one character"),
        TypeCode.Boolean => node.Flag,
        TypeCode.Byte => node.Number<byte>(),
        TypeCode.SByte => node.Number<sbyte>(),
        TypeCode.Int16 => node.Number<short>(),
        TypeCode.UInt16 => node.Number<ushort>(),
        TypeCode.Int32 => node.Number<int>(),
        TypeCode.UInt32 => node.Number<uint>(),
        TypeCode.Int64 => node.Number<long>(),
        TypeCode.UInt64 => node.Number<ulong>(),
        TypeCode.Single => node.Number<float>(),
        TypeCode.Double => node.Number<double>(),
        _ => null,
    };

    private static object ReadEnum(SourceNode node, Type type)
    {
        // A number is taken as it is, even if no name stands for it, such as a combination of
        // flags.
        if (node.Kind == JsonValueKind.Number)
            return Enum.ToObject(type, node.Number<long>());
        return Enum.TryParse(type, node.Text, ignoreCase: true, out var value)
            ? value
            : throw node.Mistake($"expected one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private IDictionary ReadMap(SourceNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in node.Members)
        {
            var keyType = type.GenericTypeArguments[0];
            // JSON keys are texts, so "12" becomes 12 for an int key, and an enum key is found by
            // name in any letter case.
            var key = keyType == typeof(string) ? member.Key
                : keyType == typeof(int) && int.TryParse(member.Key, out var number) ? number
                : keyType.IsEnum && Enum.TryParse(keyType, member.Key, ignoreCase: true, out var name) ? name
                : throw member.Mistake($"the key is no {keyType.Name}");
            // Keys that turn out equal, such as two spellings of one enum name, do not fail: the
            // later value replaces the earlier.
            map[key] = Read(member, type.GenericTypeArguments[1]);
        }
        return map;
    }

    // A colour may be a text, a rotation its angles, and any value the list of its constructor's arguments.
    private object ReadShortForm(SourceNode node, Type type)
    {
        if (node.Kind == JsonValueKind.String && (type == typeof(Color) || type == typeof(Color32)))
        {
            if (!Color.TryParse(node.Text, out var color))
                throw node.Mistake("expected a colour such as \"#ff8800\"");
            // The conversion to Color32 comes before boxing, since the box must hold exactly the
            // member's type.
            return type == typeof(Color) ? color : (object)(Color32)color;
        }
        if (type == typeof(Curve))
            return new Curve((Keyframe[])Read(node, typeof(Keyframe[]))!);
        if (node.Kind != JsonValueKind.Array)
            throw node.Mistake($"expected a {type.Name}");

        var items = node.Items;
        if (type == typeof(Vector3) && items is [var x, var y])
            return new Vector3(x.Number<float>(), y.Number<float>(), 0);
        // Three numbers are angles, as in [0, 90, 0]; any other count goes on to the constructors.
        if (type == typeof(Quaternion) && items.Count == 3)
            return MathUtil.Euler((Vector3)Read(node, typeof(Vector3))!);
        // The first public constructor that fits is used. It must take at least as many parameters
        // as there are items, and those left over must be optional: for (a, b, c = 1), two items
        // give c its default of 1, while one item or four rule it out.
        foreach (var constructor in type.GetConstructors())
        {
            var parameters = constructor.GetParameters();
            if (items.Count > parameters.Length || parameters.Skip(items.Count).Any(each => !each.IsOptional)
                || parameters.Zip(items).Any(pair => !Suits(pair.Second, pair.First.ParameterType)))
                continue;
            return constructor.Invoke(
                [.. parameters.Select((each, i) => i < items.Count ? Read(items[i], each.ParameterType) : each.DefaultValue)]);
        }
        throw node.Mistake($"these {items.Count} values do not make a {type.Name}");

        // A number rules out a parameter that is neither primitive nor enum, which helps to choose
        // between constructors. Other kinds of item pass, and Read judges them later. A
        // by-ref-like parameter, such as a span, cannot be passed through reflection as an object.
        static bool Suits(SourceNode item, Type parameter) =>
            !parameter.IsByRefLike && (item.Kind != JsonValueKind.Number || parameter.IsPrimitive || parameter.IsEnum);
    }
}
