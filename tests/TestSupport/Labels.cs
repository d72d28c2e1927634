using Engine;
using Engine.UI;

namespace TestSupport;

public static class Labels
{
    /// <summary>A black label of size 20 whose box is counted from the bottom left of the parent, or of a new canvas.</summary>
    public static T Add<T>(string text, Rect box, Component? parent = null) where T : Text
    {
        var label = (parent ?? UIBuilder.NewCanvas()).Child(box.X, box.Y, box.Width, box.Height).With<T>();
        (label.FontSize, label.Color, label.text) = (20, Color.Black, text);
        return label;
    }
}
