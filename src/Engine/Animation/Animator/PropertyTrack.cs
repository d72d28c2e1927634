/*
 * Resolves a keyed property once, at import, and then serves any number of animators. The
 * constructor finds the component type and property by name and reads the keys as that property's
 * type. Bind later looks up the actual component below an animator and returns the call that
 * Animator makes with the clip's time.
 */
using System.Reflection;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>The keys of one property, such as "Transform.localScale", of the object at a path below the animator.</summary>
internal sealed class PropertyTrack
{
    /// <summary>
    /// Each type here needs its own line in Bind: one without it would import well, but bind to
    /// null, and Animator would drop the track.
    /// </summary>
    private static readonly Type[] Keyable =
        [typeof(float), typeof(Vector2), typeof(Vector3), typeof(Color), typeof(bool), typeof(Sprite)];

    private readonly string path;
    private readonly Type component;
    private readonly PropertyInfo property;
    private readonly Timeline keys;

    public PropertyTrack(ImportContext context, SourceNode node)
    {
        path = node.Only("path", "property", "keys")["path"]?.Text ?? "";
        var target = node.Required("property");
        if (target.Text.Split('.') is not [var className, var propertyName])
            throw target.Mistake("expected \"Component.property\"");
        component = GameEngine.Current.Get<ContentTypes>().Find(className, target, typeof(Component));
        // Case is ignored, so "localScale" finds LocalScale. The setter must be public and belong
        // to an instance, since Bind makes a delegate of it on the target.
        property = component.GetProperties().FirstOrDefault(each =>
                each.Name.Equals(propertyName, StringComparison.OrdinalIgnoreCase)
                && each.SetMethod is { IsPublic: true, IsStatic: false } && Keyable.Contains(each.PropertyType))
            ?? throw target.Mistake($"{className} has no such property that can be keyed");
        keys = new Timeline(context, node.Required("keys"), property.PropertyType);
    }

    public float End => keys.End;

    /// <summary>Finds the target, and gives the call that shows it a time; null if the tree lacks it.</summary>
    public Action<float>? Bind(Transform root)
    {
        if (root.Find(path)?.GetComponent(component) is not { } target)
            return null;
        // Just the line whose T is the property's exact type gives a call; the others return null
        // and pass on. A bool is true where its key value is above 0.
        return Through<float>(time => keys.ValueAt(time).X)
            ?? Through<Vector2>(time => keys.ValueAt(time).AsVector2())
            ?? Through<Vector3>(time => keys.ValueAt(time).AsVector3())
            ?? Through<Color>(keys.ColorAt)
            ?? Through<bool>(time => keys.ValueAt(time).X > 0)
            ?? Through<Sprite?>(keys.SpriteAt);

        Action<float>? Through<T>(Func<float, T> valueAt)
        {
            if (property.PropertyType != typeof(T))
                return null;
            // Made once for each binding, so that showing a frame needs no reflection.
            var set = property.SetMethod!.CreateDelegate<Action<T>>(target);
            return time =>
            {
                // The target may be destroyed while the clip still plays.
                if (!target.IsDestroyed)
                    set(valueAt(time));
            };
        }
    }
}
