namespace Engine.UI;

/// <summary>A component that works on its object's rectangle, and gives the object one when it has none.</summary>
[Requires(typeof(RectTransform))]
public abstract class UIBehaviour : Behaviour
{
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    /// <summary>Called when a setting changes and when the component is enabled or disabled.</summary>
    protected virtual void Invalidate()
    {
    }

    /// <summary>Called, while enabled, when the rectangle has changed its size or pivot.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>Stores a setting and, if it differs, calls <see cref="Invalidate"/>.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        if (IsActiveAndEnabled)
            Invalidate();
        return true;
    }
}
