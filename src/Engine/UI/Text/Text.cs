using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A label. Its lines are the same at every resolution, and its glyphs are made for the pixels they cover.</summary>
public class Text : Graphic, ILayoutElement
{
    /// <summary>A world canvas is seen at any zoom, so its glyphs are made with room to spare.</summary>
    private const float WorldPixelsPerUnit = 2;

    // Layout groups ask again and again, and each question has settings of its own; a generator keeps one answer.
    private TextGenerator? _widthGenerator;
    private TextGenerator? _heightGenerator;
    private string _shown = "";

    /// <summary>What the label says. In lower case because a member cannot bear the name of its class.</summary>
    [AllowNull]
    public virtual string text { get => _shown; set => Set(ref _shown, value ?? ""); }

    /// <summary>Without a font nothing is drawn.</summary>
    public Font? Font { get; set => Set(ref field, value); } = Font.Default;

    public int FontSize { get; set => Set(ref field, value); } = 14;

    public FontStyle FontStyle { get; set => Set(ref field, value); }

    /// <summary>The distance between baselines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set => Set(ref field, value); } = 1;

    /// <summary>Whether the tags b, i, color, size and quad are read.</summary>
    public bool SupportsMarkup { get; set => Set(ref field, value); } = true;

    public Alignment Alignment { get; set => Set(ref field, value); }

    /// <summary>Aligns lines sideways by their ink and not by the glyphs' advances.</summary>
    public bool AlignByGeometry { get; set => Set(ref field, value); }

    public HorizontalOverflow HorizontalOverflow { get; set => Set(ref field, value); }

    public VerticalOverflow VerticalOverflow { get; set => Set(ref field, value); }

    /// <summary>Takes the largest size of the best-fit range at which the whole text fits.</summary>
    public bool BestFit { get; set => Set(ref field, value); }

    public int BestFitMinSize { get; set => Set(ref field, value); } = 10;

    public int BestFitMaxSize { get; set => Set(ref field, value); } = 40;

    /// <summary>The width of the text when no line is wrapped.</summary>
    public virtual float PreferredWidth => SizeOf(ref _widthGenerator, 0, HorizontalOverflow.Overflow).X;

    /// <summary>The height of the whole text at the rectangle's present width.</summary>
    public virtual float PreferredHeight => SizeOf(ref _heightGenerator, RectTransform.Rect.Width, HorizontalOverflow).Y;

    /// <summary>The layout that was last drawn.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public TextGenerator Generator => field ??= new TextGenerator();

    /// <summary>The settings of this label, for its present rectangle.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public TextSettings Settings => new(Font ?? Font.Default, FontSize)
    {
        Box = RectTransform.Rect,
        Style = FontStyle,
        LineSpacing = LineSpacing,
        Markup = SupportsMarkup,
        Alignment = Alignment,
        AlignByGeometry = AlignByGeometry,
        HorizontalOverflow = HorizontalOverflow,
        VerticalOverflow = VerticalOverflow,
        BestFit = BestFit ? (BestFitMinSize, BestFitMaxSize) : null,
    };

    /// <summary>The screen pixels to a unit for which the glyphs are made.</summary>
    public float PixelsPerUnit => Canvas?.RootCanvas switch
    {
        null => 1,
        { Mode: CanvasMode.World } => WorldPixelsPerUnit,
        var root => root.ScaleFactor,
    };

    public override Texture? MainTexture => Font?.Texture;

    LayoutSize ILayoutElement.Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (Font is null)
            return;
        Generator.Generate(_shown, Settings);
        Generator.FillMesh(mesh, Color, PixelsPerUnit);
    }

    protected override void OnEnable()
    {
        FontModule.Current.Texts.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        FontModule.Current.Texts.Remove(this);
        base.OnDisable();
    }

    // The glyphs lie on a pixel grid through the local origin, so putting that on a screen pixel keeps them all sharp.
    private protected override Matrix4x4 Placement()
    {
        if (Canvas?.RootCanvas is not { Mode: not CanvasMode.World, EventCamera: var camera })
            return base.Placement();
        var shift = RectTransform.ScreenToLocal(Vector2.Round(RectTransform.LocalToScreen(Vector2.Zero, camera)), camera);
        return Matrix4x4.CreateTranslation(float.IsFinite(shift.X + shift.Y) ? new(shift, 0) : default) * base.Placement();
    }

    private Vector2 SizeOf(ref TextGenerator? generator, float width, HorizontalOverflow overflow)
    {
        if (Font is null)
            return default;
        (generator ??= new()).Generate(_shown, Settings with
        {
            Box = new Rect(0, 0, width, 0),
            HorizontalOverflow = overflow,
            VerticalOverflow = VerticalOverflow.Overflow,
            BestFit = null,
        });
        return generator.Size;
    }
}
