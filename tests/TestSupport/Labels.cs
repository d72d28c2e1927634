using Engine;
using Engine.UI;

namespace TestSupport;

/// <summary>Puts texts on a canvas.</summary>
public static class Labels
{
    /// <summary>A black label of size 20 whose box is counted from the bottom left of the parent, or of a new canvas.</summary>
    public static T Add<T>(string text, Rect box, Component? parent = null) where T : Text, new()
    {
        var label = Place<T>(box, parent);
        (label.FontSize, label.Color, label.text) = (20, Color.Black, text);
        return label;
    }

    public static T Place<T>(Rect box, Component? parent = null) where T : UIBehaviour, new()
    {
        var component = new SceneObject(typeof(T).Name).AddComponent<T>();
        var rect = component.RectTransform;
        rect.SetParent((parent ?? NewCanvas()).Transform, false);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        (rect.SizeDelta, rect.AnchoredPosition) = (box.Size, box.Center);
        return component;
    }

    private static Component NewCanvas() =>
        new SceneObject("Canvas").AddComponent<Canvas>().SceneObject.AddComponent<CanvasRaycaster>();
}
