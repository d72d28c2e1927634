/*
 * Holds the palette of the log viewer and builds its interface from code. Child is the base of all
 * rectangles here, with Inset and Column as shorthands for common anchors. Fill and Label put
 * plain graphics on them and are static, while Panel, Button and Scroller need an instance because
 * they use its rounded sprite.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The log viewer's colours, and the pieces that it is built of.</summary>
internal sealed class LogTheme
{
    /// <summary>
    /// The same colour as Faint, in the form that markup needs. Change both together.
    /// </summary>
    public const string FaintCode = "#8b95a7";

    public static readonly Color Veil = new Color32(8, 10, 14, 150);
    public static readonly Color Window = new Color32(33, 38, 48);
    public static readonly Color Well = new Color32(20, 23, 30);
    public static readonly Color Stripe = new Color32(25, 29, 37);
    public static readonly Color Chosen = new Color32(40, 62, 96);
    public static readonly Color Control = new Color32(58, 66, 82);
    public static readonly Color Ink = new Color32(226, 231, 240);
    public static readonly Color Faint = new Color32(0x8b, 0x95, 0xa7);

    private const int Radius = 8;

    /// <summary>
    /// Drawn once per theme and shared by its panels.
    /// </summary>
    private readonly Sprite _rounded = DrawRounded();

    /// <summary>
    /// Whatever is neither Info nor Warning gets the red of errors, Exception included.
    /// </summary>
    public static Color Of(LogLevel level) => level switch
    {
        LogLevel.Info => new Color32(104, 176, 250),
        LogLevel.Warning => new Color32(245, 196, 84),
        _ => new Color32(255, 122, 116),
    };

    /// <summary>A child that fills its parent but for the margins.</summary>
    public static RectTransform Inset(
        Transform parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Child(parent, name, Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>A child of its parent's height but for a margin. A negative <paramref name="x"/> counts from the right.</summary>
    public static RectTransform Column(Transform parent, string name, float x, float width, float margin = 0)
    {
        // Both anchors sit on the chosen side, so the width stays fixed when the parent is
        // resized. For x = -20 and width 16, the column runs from 20 to 4 units left of the
        // parent's right edge.
        var side = x < 0 ? 1 : 0;
        return Child(parent, name, new(side, 0), new(side, 1), new(x, margin), new(x + width, -margin));
    }

    public static RectTransform Child(
        Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 min, Vector2 max)
    {
        var rect = RectTransform.Of(new SceneObject(name) { Layer = parent.SceneObject.Layer });
        rect.SetParent(parent, keepWorldPosition: false);
        // The parent and anchors come before the offsets, which are distances from those anchors.
        rect.SetAnchors(anchorMin, anchorMax);
        (rect.OffsetMin, rect.OffsetMax) = (min, max);
        return rect;
    }

    public static Image Fill(RectTransform rect, Color color)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Ignores raycasts, so that a label does not take the clicks meant for the button it lies on.
    /// </summary>
    public static Text Label(RectTransform rect, string text, int size, Color color, Alignment alignment = Alignment.MiddleLeft)
    {
        var label = rect.SceneObject.AddComponent<Text>();
        (label.text, label.FontSize, label.Color, label.Alignment, label.RaycastTarget) = (text, size, color, alignment, false);
        (label.HorizontalOverflow, label.VerticalOverflow) = (HorizontalOverflow.Overflow, VerticalOverflow.Overflow);
        return label;
    }

    public Image Panel(RectTransform rect, Color color)
    {
        // Sliced drawing keeps the corners round at their own size while the middle stretches to
        // fit the rectangle.
        var image = Fill(rect, color);
        (image.Sprite, image.Type) = (_rounded, ImageType.Sliced);
        return image;
    }

    public Button Button(RectTransform rect, Action onClick)
    {
        // The face must exist before the button, which takes it as its target graphic.
        var face = Panel(rect, Control);
        var button = rect.SceneObject.AddComponent<Button>();
        (button.TargetGraphic, button.NormalColor, button.HoverColor) = (face, new Color(0.88f, 0.88f, 0.88f, 1), Color.White);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>Makes a rectangle a dark well whose content scrolls up and down, with a bar.</summary>
    public ScrollView Scroller(RectTransform rect)
    {
        Panel(rect, Well);
        // The 24 units at the right leave room for the bar, which takes those from 20 to 4, and a
        // gap of 4.
        var viewport = Inset(rect, "View", left: 6, bottom: 6, right: 24, top: 6);
        viewport.SceneObject.AddComponent<RectMask>();
        // Spans the width at the top edge with no height yet; whoever fills the content must set
        // its length, as ListView does.
        var content = Child(viewport, "Content", Vector2.UnitY, Vector2.One, Vector2.Zero, Vector2.Zero);
        content.Pivot = Vector2.UnitY;

        var track = Column(rect, "Bar", -20, 16, margin: 6);
        Fill(track, Color.Clear);
        var handle = Inset(track, "Handle");
        // The grip overhangs the handle, so that it stays visible in the longest log.
        Panel(Inset(handle, "Grip", left: 4, bottom: -3, right: 4, top: -3), Control);
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        (bar.Handle, bar.Direction) = (handle, TrackDirection.BottomToTop);

        var scroll = rect.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content) = (viewport, content);
        (scroll.Horizontal, scroll.Movement) = (false, ScrollMovement.Clamped);
        (scroll.VerticalScrollbar, scroll.AutoHideScrollbars, scroll.WheelStep) = (bar, true, 84);
        return scroll;
    }

    private static Sprite DrawRounded()
    {
        // Two corners of 8 pixels and a middle of 2 make 18.
        const int Side = 2 * Radius + 2;
        var texture = new Texture2D(Side, Side) { WrapMode = WrapMode.Clamp };
        for (var i = 0; i < Side * Side; i++)
        {
            // Row by row: i = 20 gives y = 1 and x = 2.
            var (y, x) = Math.DivRem(i, Side);
            var centre = new Vector2(x + 0.5f, y + 0.5f);
            // The distance to the inner square from 8 to 10. It is 0 inside that square, and only
            // in the corners does it grow in both directions, which rounds them.
            var distance = Vector2.Distance(centre, Vector2.Clamp(centre, new Vector2(Radius), new Vector2(Side - Radius)));
            // The half pixel spreads the edge over one pixel. The corner pixel lies about 10.6
            // away and becomes clear; one at the middle of a side lies 7.5 away and stays opaque.
            texture.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(Radius + 0.5f - distance, 0, 1)));
        }
        texture.Apply();
        // The border equals the radius, so slicing stretches only the 2 middle pixels and leaves
        // the curves alone.
        return Sprite.Create(texture, new Rect(0, 0, Side, Side), Vector2.Zero, Sprite.DefaultPixelsPerUnit, new Vector4(Radius));
    }
}
