/*
 * Builds a tree of dormant scene objects from JSON in two rounds. Create makes the root, empty or
 * copied from a template; Build then walks the node, sets the object's own members, adds
 * components and creates children, which it builds in the same way. Component fields are not read
 * on the way but queued in a list that the whole tree shares. FillComponents works through that
 * list and must come after the outermost Build, since a path in a field may lead to an object
 * described further down.
 */
using System.Text.Json;

namespace Engine;

/// <summary>Builds objects from JSON in two rounds, so that a field can refer to any object of the tree.</summary>
internal sealed class ObjectTreeReader(ImportContext context)
{
    private readonly ContentTypes types = GameEngine.Current.Get<ContentTypes>();
    /// <summary>
    /// A null component stands for the owner's transform, which is looked up only when the fields
    /// are filled.
    /// </summary>
    private readonly List<(SceneObject Owner, Component? Component, SourceNode Fields)> unfilled = [];

    /// <summary>A dormant object for the node: empty, or a copy of the template that the node builds on.</summary>
    public SceneObject Create(SourceNode node, string name)
    {
        // A template that cannot be found is reported by the context and gives an empty object
        // here; one that is still being read throws.
        if (node["template"] is not { } reference || context.ResolveBase(reference) is not { } template)
            return new SceneObject(name, typeof(Transform), dormant: true);
        var copy = new Cloner().CopyTree(template);
        copy.Name = name;
        return copy;
    }

    /// <summary>The first round: objects and components, without their fields.</summary>
    public void Build(SceneObject target, SourceNode node)
    {
        // Children go last, wherever they are written, because a new child takes over its parent's
        // layer. The sort is stable, so the other members keep the order of the file.
        foreach (var member in node.Members.OrderBy(member => member.Is("children")))
        {
            switch (member.Key)
            {
                case "name":
                    target.Name = member.Text;
                    break;
                case "active":
                    target.SetActive(member.Flag);
                    break;
                case "tag":
                    target.Tag = member.Text;
                    break;
                case "layer":
                    var layer = member.Kind == JsonValueKind.String ? Layers.NameToLayer(member.Text) : member.Number<int>();
                    // Names and numbers pass the same check: 31 is the highest layer, and 32 is
                    // refused.
                    target.Layer = layer is >= 0 and < 32 ? layer : throw member.Mistake("there is no such layer");
                    break;
                case "position":
                    target.Transform.LocalPosition = context.Read<Vector3>(member);
                    break;
                case "rotation":
                    target.Transform.LocalEulerAngles = context.Read<Vector3>(member);
                    break;
                case "scale":
                    var scale = context.Read<Vector3>(member);
                    // A scale of two numbers leaves depth alone: [2, 3] becomes (2, 3, 1).
                    target.Transform.LocalScale = member.Items.Count == 2 ? scale with { Z = 1 } : scale;
                    break;
                case "components":
                    BuildComponents(target, member);
                    break;
                case "children":
                    BuildChildren(target, member);
                    break;
                // Create has already dealt with the template, so Build passes over that member and
                // refuses unknown ones.
                case not "template":
                    throw member.Mistake("an object has no such field");
            }
        }
    }

    /// <summary>
    /// The inherited children are listed before the loop, so two new entries of the same name make
    /// two children rather than one changed twice.
    /// </summary>
    public void BuildChildren(SceneObject parent, SourceNode list)
    {
        // A child named like one that came with a template changes that one.
        var inherited = parent.Transform.ChildList.Select(each => each.SceneObject).ToList();
        foreach (var node in list.Items)
        {
            var name = node.Required("name").Text;
            if (inherited.Find(each => each.Name == name) is not { } child)
            {
                child = Create(node, name);
                // A child with a template keeps the layer it came with; its own "layer" member,
                // read by Build below, overrides either.
                child.Layer = node["template"] is null ? parent.Layer : child.Layer;
                parent.Transform.CheckRoomFor(child.Transform);
                child.Transform.MoveUnder(parent.Transform);
            }
            Build(child, node);
        }
    }

    /// <summary>The second round.</summary>
    public void FillComponents()
    {
        foreach (var (owner, component, fields) in unfilled)
            new DataReader((reference, type) => Resolve(owner, reference, type)).Fill(component ?? owner.Transform, fields);
    }

    private void BuildComponents(SceneObject owner, SourceNode components)
    {
        var described = new HashSet<Component>();
        foreach (var fields in components.Members)
        {
            // One that came with a template, or that another requires, is there already; naming a class again adds a second.
            var type = types.Find(fields, typeof(Component));
            // The type must match exactly, so a component of a derived class is not taken for this
            // one. With one inherited component and two entries of its class, the first entry
            // changes it and the second adds another.
            var component = Array.Find(owner.GetComponents(type), each => each.GetType() == type && !described.Contains(each))
                ?? owner.AddComponent(type);
            described.Add(component);

            // A later component may still replace the transform.
            unfilled.Add((owner, component is Transform ? null : component, fields));
        }
    }

    private EngineObject? Resolve(SceneObject owner, SourceNode reference, Type type)
    {
        // Text that starts with '.' or '/' is a path within the tree, from the owner or from the
        // root; anything else is an asset. A path that leads nowhere throws, while a missing asset
        // is only reported and gives null.
        if (reference.Text is not ['.' or '/', ..] path)
            return context.Resolve(reference, type);
        var found = (path[0] == '/' ? owner.Transform.Root : owner.Transform).Find(path)?.SceneObject
            ?? throw reference.Mistake($"there is no object at \"{path}\"");
        return type.IsInstanceOfType(found)
            ? found
            : found.GetComponent(type) ?? throw reference.Mistake($"\"{path}\" has no {type.Name}");
    }
}
