using System.Numerics;
using Engine;
using Engine.UI;
using LuaBinding;

namespace CircularScrollView;

/// <summary>A horizontal carousel: after a drag it eases the nearest cell to the centre and reports which one that is.</summary>
[LuaExport]
public class UICircularScrollViewExpand : UICircularScrollView
{
    private const float SlowStep = 3;
    private const float ArrivalDistance = 5;

    public float speed = 5;

    private readonly List<UICircularChangeItem> itemList = [];
    private LuaFunction? LuaOnStartDrayCallBackFunc;
    private LuaFunction? LuaOnEndDrayCallBackFunc;
    private Vector3 targetPos;
    private int m_CurrIndex;
    private float f_preFramePos;

    // The distance between neighbouring cells in world units; 0 until it has been measured.
    private float dua;

    // In turn: being dragged, waiting for the content to slow down, easing to the target, and owing the end callback.
    private bool isDray;
    private bool isCheckFrame;
    private bool isSwipt;
    private bool isCanFuncCall;

    private float Width => RectTransform.Size.X;

    /// <summary>The end callback gets the index of the centred cell, from 1.</summary>
    public void SetOnDrayCallBack(LuaFunction? start, LuaFunction? end) =>
        (LuaOnStartDrayCallBackFunc, LuaOnEndDrayCallBackFunc) = (start, end);

    /// <summary>Eases the cell with an index, from 1, to the centre.</summary>
    public void SetToItemIndex(int index)
    {
        EaseTo(index);
        AwaitSlowdown();
        if (dua == 0 && Count > 4)
            MeasureSpacing();
    }

    public void SetItemViewSacel()
    {
    }

    public override void OnBeginDrag(PointerEvent? pointer)
    {
        (isDray, isCheckFrame, isSwipt, isCanFuncCall, f_preFramePos) = (true, false, false, false, 0);
        LuaOnStartDrayCallBackFunc?.Call();
    }

    public override void OnEndDrag(PointerEvent? pointer) => AwaitSlowdown();

    /// <summary>The step of every frame, which scripts may also take themselves.</summary>
    [LuaName("Update")]
    public void Step()
    {
        if (isDray)
            return;
        if (isCheckFrame)
        {
            var x = Content.LocalPosition.X;
            isCheckFrame = Math.Abs(x - f_preFramePos) > SlowStep;
            f_preFramePos = x;
            if (!isCheckFrame)
                CheckCenter(x);
        }
        if (!isSwipt)
            return;
        Content.LocalPosition = Vector3.Lerp(Content.LocalPosition, targetPos, Math.Clamp(Time.DeltaTime * speed, 0, 1));
        if (Math.Abs(Content.LocalPosition.X - targetPos.X) < ArrivalDistance)
            Settle(m_CurrIndex);
    }

    protected override void Update() => Step();

    protected override UICircularItem MarkNewCell(SceneObject cell)
    {
        var item = cell.GetOrAddComponent<UICircularChangeItem>();
        item.SetSpacing(dua);
        itemList.Add(item);
        return item;
    }

    private void AwaitSlowdown() => (isDray, isCheckFrame, isCanFuncCall, f_preFramePos) = (false, true, true, 0);

    private void EaseTo(int index)
    {
        // Noted at once: with long frames the content arrives before it has ever been slow enough for the centre check.
        (m_CurrIndex, isSwipt) = (index, true);
        targetPos = Content.LocalPosition with { X = -(Width / 2 + CellSize.X * (index - 1)) };
    }

    private void CheckCenter(float x)
    {
        var passed = -(x + Width / 2) / CellSize.X;
        if (passed < 0)
        {
            Settle(1);
        }
        else if (x < Width / 2 - CellSize.X * Count)
        {
            Settle(Count + 1 - (int)MathF.Round(Width / CellSize.X));
        }
        else if (passed < Count - 1)
        {
            EaseTo((int)(passed + 0.5f) + 1);
        }
    }

    private void Settle(int index)
    {
        isSwipt = false;
        if (LuaOnEndDrayCallBackFunc is null || !isCanFuncCall)
            return;
        // Cleared first, since the callback may start the next move.
        isCanFuncCall = false;
        LuaOnEndDrayCallBackFunc.Call(index);
    }

    private void MeasureSpacing()
    {
        const float Farthest = 10000;
        var gaps = itemList.Zip(itemList.Skip(1), (a, b) => Math.Abs(a.Transform.Position.X - b.Transform.Position.X));
        dua = gaps.Append(Farthest).Min();
        foreach (var item in itemList)
            item.SetSpacing(dua);
    }
}
