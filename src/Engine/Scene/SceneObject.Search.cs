using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Finds an active object by name or by a path of names. A path that begins with "/" begins at a root.</summary>
    public static SceneObject? Find(string path)
    {
        var scene = GameEngine.Current.Scene;
        var fromRoot = path.StartsWith('/');
        return FindAmong(scene.Roots, path.AsSpan(fromRoot ? 1 : 0), anyDepth: !fromRoot);
    }

    public static SceneObject? FindWithTag(string tag) =>
        GameEngine.Current.Scene.ActiveObjects.FirstOrDefault(each => each.Tag == tag);

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindComponent<T>() where T : class => ActiveComponents().OfType<T>().FirstOrDefault();

    public static Component? FindComponent(Type type) => ActiveComponents().FirstOrDefault(type.IsInstanceOfType);

    public static T[] FindComponents<T>() where T : class => [.. ActiveComponents().OfType<T>()];

    /// <summary>Sends a message to the active object of that name; false, with an error line, if nothing took it.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public static bool SendMessageTo(string objectName, string method, object? argument = null)
    {
        if (Find(objectName)?.SendMessage(method, argument) == true)
            return true;
        Log.Error($"The message '{method}' to '{objectName}' has no receiver.");
        return false;
    }

    /// <summary>Calls the method of that name on each component that has one; false if none has.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public bool SendMessage(string method, object? argument = null)
    {
        var received = false;
        Notify(behaviour =>
        {
            if (FindReceiver(behaviour.GetType(), method, argument) is not { } receiver)
                return;
            received = true;
            object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
            receiver.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        });
        return received;
    }

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type is null || type == typeof(Behaviour))
            return null;
        var named = type.GetMethods(Own).Where(method => method.Name == name).ToArray();
        return named.FirstOrDefault(method => method.GetParameters() is [var only] && Accepts(only.ParameterType))
            ?? named.FirstOrDefault(method => method.GetParameters() is [])
            ?? FindReceiver(type.BaseType, name, argument);

        bool Accepts(Type parameter) => argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);
    }

    private static IEnumerable<Component> ActiveComponents() =>
        GameEngine.Current.Scene.ActiveObjects.SelectMany(each => each.components);

    // Nearer the roots wins among siblings, so that a service object is not shadowed by a namesake deep in a panel.
    private static SceneObject? FindAmong(List<Transform> candidates, ReadOnlySpan<char> path, bool anyDepth)
    {
        var slash = path.IndexOf('/');
        foreach (var candidate in candidates)
        {
            if (!candidate.SceneObject.ActiveSelf || !(slash < 0 ? path : path[..slash]).SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 ? candidate.SceneObject : FindAmong(candidate.ChildList, path[(slash + 1)..], false)) is { } found)
                return found;
        }
        for (var i = 0; anyDepth && i < candidates.Count; i++)
        {
            if (candidates[i].SceneObject.ActiveSelf && FindAmong(candidates[i].ChildList, path, true) is { } found)
                return found;
        }
        return null;
    }
}
