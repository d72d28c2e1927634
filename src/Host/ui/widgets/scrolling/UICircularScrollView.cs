using System.Numerics;
using Engine;
using Engine.UI;
using LuaBinding;

namespace CircularScrollView;

/// <summary>A list or grid on a scroll view that has cell objects only for the items near the visible area.</summary>
[LuaExport]
public partial class UICircularScrollView : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SceneObject? m_PointingFirstArrow;
    public SceneObject? m_PointingEndArrow;
    public e_Direction m_Direction;
    public bool m_IsShowArrow = true;

    /// <summary>The cells in each line across the scrolling axis.</summary>
    public int m_Row = 1;

    public float m_Spacing;

    /// <summary>What cells are copied from; the content's first child when none is set.</summary>
    public SceneObject? m_CellGameObject;

    private Action<SceneObject, int>? m_FuncCallBackFunc;
    private Action<SceneObject, int>? m_FuncUnCallBackFunc;
    private LuaFunction? LuaUnCallBackFunc;
    private ScrollView? m_ScrollRect;
    private Vector2 planeSize;
    private Vector2 contentSize;

    /// <summary>Kept for the scripts that pass one; the view never calls it.</summary>
    protected Action<SceneObject, int>? m_FuncOnClickCallBack { get; private set; }

    /// <summary>Kept for the scripts that pass one; the view never calls it.</summary>
    protected Action<int, bool, SceneObject>? m_FuncOnButtonClickCallBack { get; private set; }

    protected Vector2 CellSize { get; private set; }

    protected RectTransform Content =>
        m_ScrollRect?.Content ?? throw new InvalidOperationException($"The list '{Name}' must be given Init first.");

    private bool IsVertical => m_Direction == e_Direction.Vertical;

    /// <summary>Sets the Lua fill callback, which gets the cell, its creation number and the item's index from 1.</summary>
    public virtual void SetUnLuaCallBack(LuaFunction? function) => LuaUnCallBackFunc = function;

    /// <summary>Sets the recycle callback, which gets the cell and the item's index from 0. <c>Init</c> clears it.</summary>
    public virtual void SetUnCallBack(Action<SceneObject, int>? callback) => m_FuncUnCallBackFunc = callback;

    /// <summary>Sets the fill callback, which gets the cell and its index from 1. The first call prepares the view.</summary>
    public virtual void Init(Action<SceneObject, int>? fill) => Init(fill, null);

    public virtual void Init(
        Action<SceneObject, int>? fill, Action<SceneObject, int>? click, Action<int, bool, SceneObject>? buttonClick)
    {
        m_FuncOnButtonClickCallBack = buttonClick ?? m_FuncOnButtonClickCallBack;
        Init(fill, click);
    }

    public virtual void Init(Action<SceneObject, int>? fill, Action<SceneObject, int>? click)
    {
        (m_FuncCallBackFunc, m_FuncOnClickCallBack, m_FuncUnCallBackFunc) = (fill, click, null);
        if (m_ScrollRect is null)
            Prepare();
    }

    public void UpdateSize() => planeSize = RectTransform.Size;

    /// <summary>Scrolls to index / (count - 1) of the way, which in a vertical view counts from the bottom.</summary>
    public virtual void SetToPageIndex(int index)
    {
        if (m_ScrollRect is null)
            return;
        if (IsVertical)
            m_ScrollRect.VerticalPosition = Count < 2 ? 1 : index / (Count - 1f);
        else
            m_ScrollRect.HorizontalPosition = Count < 2 ? 0 : index / (Count - 1f);
        CheckRange();
    }

    public virtual void SetToPageIndex(int index, LuaFunction? done)
    {
        SetToPageIndex(index);
        done?.Call();
    }

    public void DisposeAll() => m_FuncCallBackFunc = m_FuncOnClickCallBack = m_FuncUnCallBackFunc = null;

    public virtual void OnClickCell(SceneObject? cell)
    {
    }

    public virtual void OnClickExpand(int index)
    {
    }

    public virtual void OnBeginDrag(PointerEvent? pointer)
    {
    }

    public virtual void OnDrag(PointerEvent? pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent? pointer)
    {
    }

    protected virtual void ScrollRectListener(Vector2 position) => CheckRange();

    protected override void OnDestroy() => DisposeAll();

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private void Prepare()
    {
        if (GetComponent<ScrollView>() is not { Content: { } content } scroll)
            throw new InvalidOperationException($"The list '{Name}' needs a scroll view with content.");
        var template = RectTransform.Of(TakeTemplate(content));
        AnchorAtStart(template);
        template.AnchoredPosition = Vector2.Zero;
        CellSize = template.Size;
        UpdateSize();
        contentSize = content.Size;
        AnchorAtStart(content);

        m_ScrollRect = scroll;
        scroll.OnValueChanged.RemoveAllListeners();
        scroll.OnValueChanged.AddListener(ScrollRectListener);
        scroll.OnValueChanged.AddListener(_ => UpdateArrows());
        UpdateArrows();
    }

    private SceneObject TakeTemplate(RectTransform content)
    {
        var original = m_CellGameObject.OrNull() ?? (content.ChildCount > 0
            ? content.GetChild(0).SceneObject
            : throw new InvalidOperationException($"The list '{Name}' has no cell to copy."));
        original.SetActive(false);
        if (!m_CellGameObject.IsAlive())
        {
            m_CellGameObject = Instantiate(original, content);
            m_CellGameObject.Name = "cell";
            (m_CellGameObject.Transform.LocalPosition, m_CellGameObject.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        }
        // A template of a bundle stands in no scene, and others may share it.
        if (!original.IsTemplate)
        {
            original.Transform.SetParent(original.Transform.Parent?.Parent);
            original.Name = "copyCell";
        }
        return m_CellGameObject;
    }

    /// <summary>Leaves a rectangle anchored to the top left corner, or else stretches it across the scrolling axis.</summary>
    private void AnchorAtStart(RectTransform rect)
    {
        var topLeft = Vector2.UnitY;
        rect.Pivot = topLeft;
        if (rect.AnchorMin != topLeft || rect.AnchorMax != topLeft)
            rect.SetAnchors(IsVertical ? topLeft : Vector2.Zero, IsVertical ? Vector2.One : topLeft);
    }

    private void UpdateArrows()
    {
        var scrolls = Along(contentSize - planeSize) >= 2;
        var position = IsVertical ? m_ScrollRect!.VerticalPosition : m_ScrollRect!.HorizontalPosition;
        UIUtils.SetActive(m_PointingFirstArrow, scrolls && position < 0.9f);
        UIUtils.SetActive(m_PointingEndArrow, scrolls && position > 0.1f);
    }
}
