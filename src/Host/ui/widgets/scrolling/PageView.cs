/*
 * Divides a horizontal scroll range into page positions from 0 to 1 and eases to one of them after
 * a drag. ResetContent must fill posList first; until then the paging calls and drag handlers
 * return at once. OnEndDrag chooses the target that Update eases towards, while pageTo jumps
 * straight there. Both report through SetPageIndex, which stays silent when the index is
 * unchanged.
 */
using Engine;
using Engine.UI;

/// <summary>Turns the horizontal scroll view beside it into a pager. Inert until <see cref="ResetContent"/>.</summary>
public class PageView : UIBehaviour, IBeginDragHandler, IEndDragHandler
{
    public Action<int>? OnPageChanged;

    /// <summary>May replace the page that a drag has chosen.</summary>
    public BackSel? CheckPageChanged;

    public float smooting = 4;

    /// <summary>How far beyond its end a drag is taken to aim, in lengths of the drag.</summary>
    public float sensitivity;

    private readonly List<float> posList = [];
    private ScrollView rect = null!;
    private int currentPageIndex = -1;
    private float targethorizontal;
    private float startDragHorizontal;
    private float startTime;
    private bool isDrag;
    private bool isStart;
    private bool stopMove = true;

    public delegate int BackSel(int index);

    /// <summary>Measures the pages: one view's width for each child of the content.</summary>
    public void ResetContent()
    {
        // Pending layout is applied first, because the sizes read below depend on it.
        Layout.Flush();
        var width = RectTransform.Size.X;
        var hidden = rect.Content!.Size.X - width;
        posList.Clear();
        posList.Add(0);
        // Positions are fractions of the hidden width. Four children in a view of 400 with content
        // of 1600 hide 1200, which gives 0, 1/3, 2/3 and 1.
        for (var page = 1; page < rect.Content.ChildCount - 1; page++)
            posList.Add(hidden > 0 ? width * page / hidden : 0);
        posList.Add(1);
        isStart = true;
    }

    public void pageTo(int index)
    {
        if (!isStart)
            return;
        if (IsPage(currentPageIndex))
        {
            // Ends any easing and lands on the current page, even if the requested index is then
            // refused.
            stopMove = true;
            rect.HorizontalPosition = posList[currentPageIndex];
        }
        if (!IsPage(index))
        {
            Log.Warning("页码不存在");
            return;
        }
        rect.HorizontalPosition = posList[index];
        SetPageIndex(index);
    }

    /// <summary>Records a page as the current one without moving there.</summary>
    public void SetPageIndex(int index)
    {
        if (!isStart || index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public bool GetIsStopMove() => stopMove;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isStart)
            (isDrag, startDragHorizontal) = (true, rect.HorizontalPosition);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isStart)
            return;
        isDrag = false;
        var position = rect.HorizontalPosition;
        // A drag from 0.3 to 0.4 with sensitivity 2 aims at 0.6.
        var aim = Math.Clamp(position + (position - startDragHorizontal) * sensitivity, 0, 1);
        var nearest = posList.Index().MinBy(entry => Math.Abs(entry.Item - aim)).Index;
        var page = Math.Clamp(nearest, currentPageIndex - 1, currentPageIndex + 1);
        // The neighbour limit comes before the callback, so its answer may be a distant page and
        // is only kept within the list.
        page = Math.Clamp(CheckPageChanged?.Invoke(page) ?? page, 0, posList.Count - 1);
        (targethorizontal, startTime, stopMove) = (posList[page], 0, false);
        SetPageIndex(page);
    }

    protected override void Awake() => rect = GetComponent<ScrollView>()!;

    protected override void Update()
    {
        if (isDrag || stopMove)
            return;
        startTime += Time.DeltaTime;
        var progress = startTime * smooting;
        // Each frame starts from the present position with a growing factor. At smooting 4 the
        // factor reaches 1 after 0.25 seconds, which puts the view exactly on the target.
        rect.HorizontalPosition = float.Lerp(rect.HorizontalPosition, targethorizontal, Math.Clamp(progress, 0, 1));
        stopMove = progress >= 1;
    }

    private bool IsPage(int index) => index >= 0 && index < posList.Count;
}
