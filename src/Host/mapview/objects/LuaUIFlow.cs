using Engine.Rendering;
using Engine.UI;

/// <summary>A view on the map's UI canvas that keeps itself over an object of the world.</summary>
[LuaExport]
public sealed class LuaUIFlow : UIViewBase
{
    public string? panelName = "";
    public LuaFunction? OnUpTime;
    public Transform? flowTrans;

    /// <summary>Called once, when the view test finds the followed object out of view.</summary>
    public LuaFunction? ShowStopCallBack;

    private LuaTick tick;
    private Camera? UICamera, mainCamera;
    private RectTransform? uiRrect, rect;
    private bool _isFlow;
    private bool _isCheckView;

    public void SetTarget(Transform? target) => (flowTrans, _isFlow) = (target.OrNull(), target.IsAlive());

    public void ResetTarget() => SetTarget(null);

    /// <summary>Takes the camera of the map's UI, then that of the map.</summary>
    public void SetCarmer(Camera? cam1, Camera? cam2)
    {
        (UICamera, mainCamera) = (cam1, cam2);
        uiRrect = MyCamera.instance.MapUICanvas.OrNull()?.GetComponent<RectTransform>();
        rect = GetComponent<RectTransform>();
    }

    public void SetIsCheckView(bool isCheck) => _isCheckView = isCheck;

    protected override void LateUpdate()
    {
        tick.Run(OnUpTime);
        if (!flowTrans.IsAlive())
            return;

        if (_isCheckView && !MyUtil.CheckIsInView(flowTrans.Position, 0, 1))
            LuaTick.FireOnce(ref ShowStopCallBack);
        else if (_isFlow && mainCamera.IsAlive() && UICamera.IsAlive() && rect.IsAlive() && uiRrect.IsAlive())
            MyUtil.CheckLastPos(rect, mainCamera, flowTrans, uiRrect, UICamera, 0, 0);
    }

    protected override void OnDestroy()
    {
        tick.Release(OnUpTime);
        _isCheckView = false;
    }
}
