/*
 * Blocks raycasts to the scroll content from the start of a drag until the content rests.
 * OnBeginDrag wakes LateUpdate, which compares the position with the previous frame's in m_cache,
 * refreshes the arrows during movement and goes idle at rest. Start must run first, since it finds
 * the content and its canvas group.
 */
using System.Numerics;
using CircularScrollView;
using Engine;
using Engine.UI;

/// <summary>Keeps the cells of a moving scroll view from taking clicks, and shows arrows towards hidden content.</summary>
public class UIScrollRectEventHelper : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float Margin = 10;
    /// <summary>
    /// The largest movement per frame, on either axis, that still counts as rest.
    /// </summary>
    private const float RestingStep = 0.05f;

    public SceneObject? LeftObject;
    public SceneObject? RightObject;

    private ScrollView m_scroll_rect = null!;
    private RectTransform m_content = null!;
    private CanvasGroup m_canvas_group = null!;
    private Vector2 m_cache;
    private bool m_is_dragging;
    private bool m_execute_update;

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_is_dragging = m_execute_update = true;
        m_cache = m_content.AnchoredPosition;
        m_canvas_group.BlocksRaycasts = false;
        var excess = m_content.Size - RectTransform.Size;
        // Content of 1005 in a view of 1000 exceeds it by 5, so it is clamped and cannot be pulled
        // past its ends.
        var isShort = (m_scroll_rect.Vertical ? excess.Y : excess.X) < Margin;
        m_scroll_rect.Movement = isShort ? ScrollMovement.Clamped : ScrollMovement.Elastic;
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => m_is_dragging = false;

    protected override void Start()
    {
        if (GetComponent<ScrollView>() is not { Content: { } content } scroll)
        {
            Enabled = false;
            throw new InvalidOperationException($"'{Name}' needs a scroll view with content.");
        }
        (m_scroll_rect, m_content) = (scroll, content);
        m_canvas_group = content.SceneObject.GetOrAddComponent<CanvasGroup>();
        // Brings the sizes up to date before the arrows are worked out from them.
        Layout.Flush();
        ShowArrows();
    }

    // A drag that is cut short this way never hears of its end.
    protected override void OnDisable() => m_is_dragging = false;

    protected override void LateUpdate()
    {
        if (!m_execute_update)
            return;
        var step = Vector2.Abs(m_content.AnchoredPosition - m_cache);
        m_cache = m_content.AnchoredPosition;
        // Holding the pointer still in mid-drag is not rest, so clicks stay blocked until the drag
        // has ended too.
        if (!m_is_dragging && step is { X: < RestingStep, Y: < RestingStep })
            (m_execute_update, m_canvas_group.BlocksRaycasts) = (false, true);
        else
            ShowArrows();
    }

    private void ShowArrows()
    {
        if (!m_scroll_rect.Horizontal)
            return;
        var x = m_content.AnchoredPosition.X;
        UIUtils.SetActive(LeftObject, x < -Margin);
        // With a view of 500 and content of 800, this arrow shows while x is above -290, and the
        // left one once x is below -10.
        UIUtils.SetActive(RightObject, x > RectTransform.Size.X - m_content.Size.X + Margin);
    }
}
