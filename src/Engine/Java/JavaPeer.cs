using System.Reflection;

namespace Engine.Java;

/// <summary>
/// What answers calls across the bridge, on either side of it. A call goes to the public method that has its name, whatever
/// the case, and exactly its arguments' types: as in Java, an int is no float and a text no int.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class JavaPeer
{
    private ILookup<string, MethodInfo>? methods;

    public virtual object? Invoke(string method, object?[] args)
    {
        methods ??= GetType().GetMethods()
            .Where(candidate => !candidate.IsSpecialName && candidate.DeclaringType!.IsSubclassOf(typeof(JavaPeer)))
            .ToLookup(candidate => candidate.Name, StringComparer.OrdinalIgnoreCase);
        var target = methods[method].FirstOrDefault(candidate => Accepts(candidate.GetParameters(), args))
            ?? throw new JavaException($"No such method: {method}({string.Join(", ", args.Select(TypeName))})");
        try
        {
            return target.Invoke(this, args);
        }
        catch (TargetInvocationException e)
        {
            throw new JavaException($"{method} failed: {e.InnerException!.Message}", e.InnerException);
        }
    }

    internal T Invoke<T>(string method, object?[] args) => Invoke(method, args) switch
    {
        T result => result,
        null when default(T) is null => default!,
        var other => throw new JavaException($"{method} returns {TypeName(other)}, not {typeof(T).Name}"),
    };

    private static bool Accepts(ParameterInfo[] parameters, object?[] args) =>
        parameters.Length == args.Length && parameters.All(parameter => args[parameter.Position] is { } value
            ? parameter.ParameterType.IsInstanceOfType(value)
            : !parameter.ParameterType.IsValueType);

    private static string TypeName(object? value) => value?.GetType().Name ?? "null";
}
