using System.Numerics;
using Engine;
using Engine.UI;

namespace CircularScrollView;

public partial class UICircularScrollView
{
    // Cells are kept this many cell lengths before the view, and this many view lengths from its start.
    private const float Reach = 1.5f;

    private readonly Stack<SceneObject> poolsObj = [];
    private CellInfo[] m_CellInfos = [];
    private bool m_IsInited;

    protected int Count => m_CellInfos.Length;

    /// <summary>Lays out the items and fills those in range. A new count scrolls back to the start.</summary>
    public virtual void ShowList(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var row = Math.Max(m_Row, 1);
        var pitch = CellSize + new Vector2(m_Spacing);
        var length = Along(pitch) * ((count + row - 1) / row);
        contentSize = IsVertical ? Content.Size with { Y = length } : Content.Size with { X = length };
        Content.SetSize(IsVertical ? Axis.Vertical : Axis.Horizontal, Math.Max(length, Along(planeSize)));
        if (!m_IsInited || count != Count)
            Content.AnchoredPosition *= IsVertical ? Vector2.UnitX : Vector2.UnitY;
        m_IsInited = true;

        // The entries are whole before any callback runs, so one that fails leaves the view usable.
        var old = m_CellInfos;
        Array.Resize(ref m_CellInfos, count);
        for (var i = old.Length; i < count; i++)
        {
            var (line, place) = Math.DivRem(i, row);
            m_CellInfos[i] = new CellInfo(pitch * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place)), $"{i}");
        }
        UpdateArrows();
        for (var i = count; i < old.Length; i++)
            Recycle(ref old[i]);
        CheckRange(refill: true);
    }

    public virtual void ShowList(string text)
    {
    }

    /// <summary>Runs the fill callbacks again for the cells in range.</summary>
    public virtual void UpdateList()
    {
        for (var index = 1; index <= Count; index++)
            UpdateCell(index);
    }

    /// <summary>Runs the fill callbacks again for one item, counted from 1, if it is in range.</summary>
    public void UpdateCell(int index)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(index, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);
        if (m_CellInfos[index - 1] is { obj: { IsDestroyed: false } cell } entry && IsInRange(entry))
            Fill(cell);
    }

    protected virtual SceneObject GetPoolsObj()
    {
        if (!poolsObj.TryPop(out var cell) || cell.IsDestroyed)
        {
            var number = Content.ChildCount + 1;
            cell = Instantiate(m_CellGameObject!, Content);
            MarkNewCell(cell).index = number;
        }
        cell.Transform.SetParent(Content, keepWorldPosition: false);
        cell.Transform.LocalScale = Vector3.One;
        cell.SetActive(true);
        return cell;
    }

    protected virtual UICircularItem MarkNewCell(SceneObject cell) => cell.GetOrAddComponent<UICircularItem>();

    protected virtual void SetPoolsObj(SceneObject? cell)
    {
        if (!cell.IsAlive())
            return;
        poolsObj.Push(cell);
        cell.SetActive(false);
        m_FuncUnCallBackFunc?.Invoke(cell, int.Parse(cell.Name));
    }

    private bool IsInRange(in CellInfo entry)
    {
        var fromStart = Along(Content.AnchoredPosition + entry.pos) * (IsVertical ? -1 : 1);
        return fromStart >= -Reach * Along(CellSize) && fromStart <= Reach * Along(planeSize);
    }

    private void CheckRange(bool refill = false)
    {
        for (var i = 0; i < Count; i++)
        {
            ref var entry = ref m_CellInfos[i];
            if (!IsInRange(entry))
                Recycle(ref entry);
            else if (refill || !entry.obj.IsAlive())
                Show(ref entry);
        }
    }

    private void Recycle(ref CellInfo entry)
    {
        if (entry.obj is not { } cell)
            return;
        entry.obj = null;
        SetPoolsObj(cell);
    }

    private void Show(ref CellInfo entry)
    {
        var cell = entry.obj = entry.obj.OrNull() ?? GetPoolsObj();
        var rect = RectTransform.Of(cell);
        rect.LocalPosition = Vector3.Zero;
        rect.AnchoredPosition = entry.pos;
        cell.Name = entry.Name;
        cell.SetActive(true);
        Fill(cell);
    }

    private void Fill(SceneObject cell)
    {
        var index = int.Parse(cell.Name) + 1;
        m_FuncCallBackFunc?.Invoke(cell, index);
        LuaUnCallBackFunc?.Call(cell, cell.GetComponent<UICircularItem>()?.index ?? 1, index);
    }

    /// <summary>One item: its place in the content, the name that its cell takes, and that cell while it is in range.</summary>
    private record struct CellInfo(Vector2 pos, string Name, SceneObject? obj = null);
}
