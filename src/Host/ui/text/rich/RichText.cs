using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Engine.UI;
using LuaBinding;

namespace Quorrin.RichText;

/// <summary>A text whose markup may hold inline sprites, <c>[#name]</c>, and links, <c>[-id#name]</c>.</summary>
[LuaExport]
public partial class RichText : Text, IPointerClickHandler
{
    private const int MAX_RENDERED_COUNT = 5;
    private const float OverlayOffsetFactor = 100;
    private static readonly Vector3 WorldCanvasScale = new(0.01f);

    /// <summary>Raised with a link's value and id, or with a sprite's name and <see cref="SpriteTagInfo.Index"/>.</summary>
    [Transient]
    public HrefClickEvent OnHrefClick = new();

    [LuaHidden]
    public Color hrefColor = new(0, 0, 1, 1);

    [LuaHidden]
    public Color hrefUnderLineColor = new(0, 0, 1, 1);

    /// <summary>The sprite names that are allowed while <see cref="isUseAllSpriteOfAtals"/> is off.</summary>
    public List<string> m_spriteNameList = [];
    public bool isUseAllSpriteOfAtals = true;
    public SpriteAtlas? spriteAtlas;
    public float spriteSize { get; set => field = FiniteSetting.Keep(this, field, value); } = 14;

    /// <summary>How far sprites are lowered; on an overlay canvas it is kept in hundredths.</summary>
    [LuaHidden, Transient]
    public float VerticalOffset;

    [LuaHidden]
    public bool isCenterAlign = true;
    public float characterspacing { get; set => field = FiniteSetting.Keep(this, field, value); }

    [Saved]
    private string _text = "";
    private bool isUpdate;
    private int UpdateCount = 1;
    private Canvas? m_canvas;

    /// <summary>Takes markup, and gives the display text: the markup with its tags rewritten for the engine.</summary>
    [AllowNull]
    public override string text
    {
        get => base.text;
        set
        {
            value ??= "";
            if (value == _text || (value.Length == 0 && base.text.Length == 0))
                return;
            Show(value);
            _text = value;
            ArmRefresh();
        }
    }

    [LuaHidden]
    public override float PreferredWidth => HorizontalOverflow == HorizontalOverflow.Overflow
        ? base.PreferredWidth
        : Math.Min(base.PreferredWidth, RectTransform.SizeDelta.X);

    /// <summary>The width of the display text on one line, however narrow its box.</summary>
    internal float UnwrappedWidth => base.PreferredWidth;

    [LuaHidden]
    public override float PreferredHeight => VerticalOverflow == VerticalOverflow.Overflow
        ? base.PreferredHeight
        : Math.Min(base.PreferredHeight, RectTransform.SizeDelta.Y);

    /// <summary>Whether the text is wrapped or cut to stay in its box.</summary>
    [LuaHidden]
    public bool AutoLF() =>
        (HorizontalOverflow == HorizontalOverflow.Wrap && base.PreferredWidth >= RectTransform.SizeDelta.X)
        || (VerticalOverflow == VerticalOverflow.Truncate && base.PreferredHeight >= RectTransform.SizeDelta.Y);

    public void SetVerticalOffsetAlign()
    {
        (BestFitMinSize, BestFitMaxSize) = (1, 160);
        spriteSize = Math.Clamp(spriteSize, BestFitMinSize, BestFitMaxSize);
        VerticalOffset = isCenterAlign ? (spriteSize - FontSize) * 0.05f + 0.65f : 0;
        m_canvas = m_canvas.OrNull() ?? Canvas?.RootCanvas;
        if (m_canvas?.Mode == CanvasMode.Overlay)
            VerticalOffset *= OverlayOffsetFactor;
        else if (m_canvas?.Mode == CanvasMode.World && m_canvas.Transform.LocalScale != WorldCanvasScale)
            m_canvas.Transform.LocalScale = WorldCanvasScale;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var point = RectTransform.ScreenToLocal(pointer.Position, pointer.PressCamera);
        if (_listHrefInfos.Find(link => link.Boxes.Exists(box => box.Contains(point))) is { } href)
            OnHrefClick.Invoke(href.HrefValue, href.Id);
        else if (SpriteInfo.Find(tag => tag.Box.Contains(point)) is { } sprite)
            OnHrefClick.Invoke(sprite.spriteName, sprite.Index);
    }

    protected override void Awake() => _awake = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        SupportsMarkup = AlignByGeometry = true;
        UpdateDrawSprite(true);
        ArmRefresh();
    }

    protected override void Start()
    {
        SetVerticalOffsetAlign();
        Show(_text);
    }

    // Settings such as the letter spacing are plain fields, so the mesh is built again for some frames after a change.
    protected override void Update()
    {
        if (!isUpdate)
            return;
        if (UpdateCount == 0)
        {
            (isUpdate, UpdateCount) = (false, MAX_RENDERED_COUNT);
            return;
        }
        UpdateCount--;
        SetMeshDirty();
        OnUpdate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateDrawSprite(false);
    }

    private void ArmRefresh() => (isUpdate, UpdateCount) = (true, MAX_RENDERED_COUNT);

    private void Show(string markup)
    {
        base.text = GetOutputText(markup);
        SetMeshDirty();
    }

    public class HrefClickEvent : UIEvent<string, int>;
}
