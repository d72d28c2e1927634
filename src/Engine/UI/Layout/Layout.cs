namespace Engine.UI;

/// <summary>Automatic layout. Changes are gathered and settled once a frame, before meshes are built.</summary>
public static class Layout
{
    /// <summary>Says that what this rectangle asks for, or how it arranges its children, has changed.</summary>
    public static void SetDirty(RectTransform rect) => CanvasSystem.Current.Layouts.Add(rect);

    /// <summary>Settles every pending change now.</summary>
    public static void Flush() => CanvasSystem.Current.Layouts.Flush();

    /// <summary>Lays out a rectangle now, and whatever else is pending.</summary>
    public static void Rebuild(RectTransform rect)
    {
        SetDirty(rect);
        Flush();
    }

    /// <summary>What an object asks for: the largest figures of its components, unless a layout element overrides them.</summary>
    public static LayoutSize Measure(RectTransform rect, Axis axis)
    {
        var (asked, forced) = (Vector3.Zero, new Vector3(-1));
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is not (ILayoutElement element and Behaviour { Enabled: true }))
                continue;
            var (min, preferred, flexible) = element.Measure(axis);
            ref var figures = ref element is LayoutElement ? ref forced : ref asked;
            figures = Vector3.Max(figures, new Vector3(min, preferred, flexible));
        }
        var size = Vector3.ConditionalSelect(Vector3.LessThan(forced, Vector3.Zero), asked, forced);
        return new(size.X, Math.Max(size.X, size.Y), size.Z);
    }
}
