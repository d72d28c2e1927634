using Engine;
using Engine.UI;

namespace TestSupport;

/// <summary>Builds small screens for tests. Places count from the parent's bottom left, so on a canvas they are pixels.</summary>
public static class UIBuilder
{
    public static Canvas NewCanvas() => new SceneObject("Canvas", typeof(CanvasRaycaster)).AddComponent<Canvas>();

    public static RectTransform Child(this Component parent, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var rect = RectTransform.Of(new SceneObject($"Child{parent.Transform.ChildCount}"));
        rect.SetParent(parent.Transform, keepWorldPosition: false);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(x, y), new Vector2(x + width, y + height));
        return rect;
    }

    public static T With<T>(this Component component) where T : Component => component.SceneObject.AddComponent<T>();

    public static Image Painted(this Component component, Color? color = null)
    {
        var image = component.With<Image>();
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A masked scroll view along one axis, whose content starts at its top left corner.</summary>
    public static ScrollView Scrolling(this RectTransform view, Axis axis, float contentLength)
    {
        var scroll = view.Painted().With<RectMask>().With<ScrollView>();
        (scroll.Horizontal, scroll.Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        scroll.Content = view.Child();
        scroll.Content.Pivot = Vector2.UnitY;
        scroll.Content.Place(Axis.Horizontal, 0, scroll.Horizontal ? contentLength : view.Size.X);
        scroll.Content.Place(Axis.Vertical, 0, scroll.Vertical ? contentLength : view.Size.Y);
        return scroll;
    }

    /// <summary>The rectangle in the world, to a hundredth.</summary>
    public static Rect Area(this Component component)
    {
        var bounds = ((RectTransform)component.Transform).BoundsIn(null);
        return new Rect(Vector2.Round(bounds.Min * 100) / 100, Vector2.Round(bounds.Size * 100) / 100);
    }
}
