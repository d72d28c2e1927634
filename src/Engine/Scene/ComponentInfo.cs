using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What the engine needs to know of a component type, found out once.</summary>
internal sealed class ComponentInfo
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConditionalWeakTable<Type, ComponentInfo> Known = [];

    private ComponentInfo(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract || type.ContainsGenericParameters)
            throw new ArgumentException($"{type.Name} is not a component that can be added.");
        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(each => each.Component)];
        Passes = [.. Enum.GetValues<Pass>().Where(pass => Overrides(type, pass))];
    }

    public Type[] Required { get; }

    /// <summary>The passes whose method the type overrides; a frame spends nothing on the others.</summary>
    public Pass[] Passes { get; }

    public static ComponentInfo Of(Type type) => Known.GetValue(type, static each => new ComponentInfo(each));

    private static bool Overrides(Type type, Pass pass)
    {
        var method = pass == Pass.Gui
            ? type.GetMethod(nameof(Behaviour.OnGui), Instance, [typeof(GuiEvent)])
            : type.GetMethod(pass.ToString(), Instance, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
