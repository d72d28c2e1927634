/// <summary>A figure that walks to the goal that the scripts give it, and tells them when it arrives or is out of view.</summary>
[LuaExport]
public sealed class LuaDragon : MapCharacter
{
    private const float SecondsBetweenTurns = 2;
    private const float DepthPerHeight = 0.01f;
    private const float NearestDepth = -20;

    public static long autoincrement;

    private static readonly ObjectKeys Keys = new();

    /// <summary>Called once, on arrival.</summary>
    public LuaFunction? MoverOverCallBack;

    /// <summary>Called once, when the view test fails.</summary>
    public LuaFunction? ShowStopCallBack;
    public string? dragonkey;

    // The scripts' own data.
    public int dragonId, collectItemIndex;
    public string? dragonName;
    public int[]? downGridKey;
    public bool isWorkTrue;

    private Transform? _target;
    private Vector3 _targetPos;
    private Transform? _body;
    private float _bodySize;
    private float _dis = 1;
    private float _speedTime;
    private float ckuptime;
    private bool _ismover;
    private bool _isCheckView;
    private bool _isCheckDis = true;
    private bool _isClick;

    public static void SetMoverPos(Transform transform, float x, float y, float z, float step) =>
        MyUtil.SetMoverPos(transform, x, y, z, step);

    /// <summary>Makes <see cref="dragonkey"/>; the index has no say in it.</summary>
    public void SetIndex(int index) => dragonkey = Keys.Next(ref autoincrement);

    /// <summary>Sets the part that is mirrored to face left or right.</summary>
    public void SetBody(Transform? body) => _body = body;

    public void SetBodySzie(float size) => _bodySize = size;

    public void SetIsMover(bool isMover) => _ismover = isMover;

    /// <summary>Sets how near to its goal counts as arrived.</summary>
    public void SetDis(float dis) => _dis = dis;

    /// <summary>Sets the speed in units a second.</summary>
    public void SetSpeedTime(float speed) => _speedTime = speed;

    public void SetIsCheckView(bool isCheck) => _isCheckView = isCheck;

    public void SetIsCheckDis(bool isCheck) => _isCheckDis = isCheck;

    /// <summary>A selected dragon neither walks nor ticks.</summary>
    public void SetClickSel(bool isClick) => _isClick = isClick;

    public void SetLuaRunCallBack(LuaFunction? fn) => MoverOverCallBack = fn;

    public void SetTarget(Transform? target)
    {
        if (target.IsAlive())
            (_target, _targetPos, _ismover) = (target, target.Position, true);
    }

    /// <summary>Walks to a point, unless there is a goal transform.</summary>
    public void SetTargetPos(Vector3 pos) => (_targetPos, _ismover) = (pos, true);

    public void ResetTarget()
    {
        (_target, _targetPos, _dis) = (null, Transform.Position, 1);
        (_ismover, _isClick, _isCheckView, _isCheckDis) = (false, false, false, true);
        MoverOverCallBack = ShowStopCallBack = null;
    }

    /// <summary>Faces a point at once. The art faces left.</summary>
    public void SetTargeAngle(Vector3 pos)
    {
        var facesLeft = MyUtil.GetLeftRigthDirection(Transform.Position, pos) == 1;
        _body.OrNull()?.LocalScale = new Vector3(facesLeft ? _bodySize : -_bodySize, _bodySize, 1);
    }

    /// <summary>Lets scripts release the tick early.</summary>
    [LuaName("OnDestroy")]
    public void RunOnDestroy() => OnDestroy();

    protected override void LateUpdate()
    {
        if (_isClick)
            return;

        Tick();
        RestartAfterFirstCycle();
        if (_isCheckView && !MyUtil.CheckIsInView(Transform.Position, 0.3f, 1.02f))
            LuaTick.FireOnce(ref ShowStopCallBack);
        else if (_ismover)
            Walk(Time.DeltaTime);
    }

    private void Walk(float seconds)
    {
        var goal = _target.IsAlive() ? _target.Position : _targetPos;
        ckuptime += seconds;
        if (ckuptime > SecondsBetweenTurns)
        {
            SetTargeAngle(goal);
            ckuptime = 0;
        }

        MyUtil.SetMoverPos(Transform, goal.X, goal.Y, DepthAt(goal.Y), seconds * _speedTime);
        if (_isCheckDis && MyUtil.Get2DMagnitude(Transform.Position, goal) < _dis)
        {
            _ismover = false;
            LuaTick.FireOnce(ref MoverOverCallBack);
        }
    }

    // Lower on the map is nearer. The two kinds of goal have different rules, which scripts may rely on.
    private float DepthAt(float y)
    {
        var depth = y * DepthPerHeight;
        return _target.IsAlive()
            ? Math.Max(depth > -10 ? depth * 0.2f : depth, NearestDepth)
            : depth < NearestDepth ? NearestDepth * DepthPerHeight : depth;
    }
}
