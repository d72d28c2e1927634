/*
 * Copies a scene object with its components and children in two passes. CopyTree first lets
 * CopyShape build the whole tree and enter each original with its twin in a shared map, and only
 * then fills the components' members, so that a reference to any part of the tree finds its copy.
 * Both collections only grow, so use one instance for each tree.
 */
using System.Collections;

namespace Engine;

/// <summary>Copies object trees. References within the tree lead to the copies; those that leave it are shared.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    /// <summary>Makes a dormant copy, outside the scene.</summary>
    public SceneObject CopyTree(SceneObject original)
    {
        var copy = CopyShape(original);
        foreach (var (from, to) in components)
            CopyMembers(from, to);
        return copy;
    }

    public T CopyOf<T>(T original) where T : class => (T)copies[original];

    public void CopyMembers(object from, object to)
    {
        foreach (var member in DataMember.Of(from.GetType()))
        {
            // A transient member keeps what the new object gave it.
            if (!member.IsTransient)
                member.Set(to, Copy(member.Get(from)));
        }
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.GetType(), dormant: true)
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The new scene object already has a transform of the original's type, so that one is
            // paired up and not attached again.
            var twin = component is Transform ? copy.Transform : copy.Attach(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject).Transform.MoveUnder(copy.Transform);
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string or ValueType)
            return value;
        // This also finds data objects copied earlier, so two members that shared one still share
        // its copy.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        switch (value)
        {
            case EngineObject shared:
                return shared.OrNull();
            // Elements that are values hold no object to look up one by one, so a shallow clone
            // will do.
            case Array array when type.GetElementType()!.IsValueType:
                return array.Clone();
            case IList list:
                return DataMember.MakeList(type, list.Count, i => Copy(list[i]));
            case IDictionary map:
                var mapCopy = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in map)
                    mapCopy[Copy(entry.Key)!] = Copy(entry.Value);
                return mapCopy;
            default:
                // Entered before its members are copied, so that an object leading back to itself
                // ends at this copy instead of recursing forever.
                var copy = copies[value] = Activator.CreateInstance(type)!;
                CopyMembers(value, copy);
                return copy;
        }
    }
}
