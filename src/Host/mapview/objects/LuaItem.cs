using Engine.Animation;

/// <summary>An item on the map. It moves, pulses when highlighted, and tells its script object of its life.</summary>
[LuaExport]
public sealed class LuaItem : MapObject
{
    public static long autoincrement;

    private static readonly ObjectKeys Keys = new();

    /// <summary>The script object whose OnEnable, OnDisable and OnDestroy are called.</summary>
    public LuaTable? lua;

    /// <summary>Called once, on arrival.</summary>
    public LuaFunction? MoverOverCallBack;
    public string? itemkey;

    // The scripts' own data; an item never calls its tick.
    public LuaFunction? OnUpTime;
    public int itemId, hp;
    public int[]? GridKey;
    public bool isMoverTrue;

    private HighlightPulse? pulse;
    private Transform? _target;
    private Vector3 _targetPos;
    private float _speedTime = 1;
    private float _dis = 0.1f;
    private bool _ismover;
    private bool _isCheckX;
    private bool _isCheckY;

    private Animator Animator => SceneObject.GetOrAddComponent<Animator>();

    /// <summary>Makes <see cref="itemkey"/>; the index has no say in it.</summary>
    public void SetIndex(int index) => itemkey = Keys.Next(ref autoincrement);

    public void BindLua(LuaTable? table) => lua = table;

    public void SetController(string bundleName, string assetName) =>
        Animator.Controller = CoreMgr.assetBundle.LoadObject(bundleName, assetName) as AnimatorController;

    /// <summary>Starts or stops the highlight of the sprites under the child "body".</summary>
    public void SetPlayColor(bool on, float speed)
    {
        if (pulse is null && Transform.Find("body") is { } body)
            pulse = new HighlightPulse(body);

        if (on)
            pulse?.Start(speed);
        else
            pulse?.Stop();
        Rouse();
    }

    public void SetIsMover(bool isMover)
    {
        _ismover = isMover;
        Rouse();
    }

    /// <summary>Sets how near to its goal counts as arrived.</summary>
    public void SetDis(float dis) => _dis = dis;

    /// <summary>Sets the speed in units a second.</summary>
    public void SetSpeedTime(float speed) => _speedTime = speed;

    public void SetTarget(Transform? target)
    {
        if (target.IsAlive())
            (_target, _ismover) = (target, true);
        Rouse();
    }

    /// <summary>Moves to a point, unless there is a goal transform.</summary>
    public void SetTargetPos(Vector3 pos)
    {
        (_targetPos, _ismover) = (pos, true);
        Rouse();
    }

    /// <summary>Being right of the goal point counts as arrived, once.</summary>
    public void SetCheckX() => _isCheckX = true;

    /// <summary>Being above the goal point counts as arrived, once.</summary>
    public void SetCheckY() => _isCheckY = true;

    protected override void Awake()
    {
        SetController("Animation/Item", "BornAniam");
        Animator.Enabled = false;
        Rouse();
    }

    protected override void OnEnable() => Tell(nameof(OnEnable));

    protected override void FixedUpdate()
    {
        pulse?.Step();
        if (_ismover)
            Move();
        Rouse();
    }

    protected override void OnDisable()
    {
        Tell(nameof(OnDisable));
        (MoverOverCallBack, _ismover, _isCheckX) = (null, false, false);
        pulse?.Stop();
        Rouse();
    }

    protected override void OnDestroy()
    {
        Tell(nameof(OnDestroy));
        lua?.Dispose();
        lua = null;
    }

    // A failing script must not keep the item from tidying up after it.
    private void Tell(string name)
    {
        using var function = lua?.GetFunction(name);
        if (function is not null)
            Guard.Run(lua, function.Call);
    }

    // Most items stand still, and a map has thousands: only one that moves or pulses takes fixed steps.
    private void Rouse() => TakesFixedSteps = _ismover || pulse is { IsRunning: true };

    private void Move()
    {
        var goal = _target.IsAlive() ? _target.Position : _targetPos;
        MyUtil.SetMoverPos(Transform, goal.X, goal.Y, goal.Z, Time.DeltaTime * _speedTime);

        var here = Transform.Position;
        var (pastX, pastY) = (_isCheckX && here.X > _targetPos.X, _isCheckY && here.Y > _targetPos.Y);
        _isCheckX &= !pastX;
        _isCheckY &= !pastY;
        if (pastX || pastY || MyUtil.Get2DMagnitude(here, goal) < _dis)
        {
            _ismover = false;
            LuaTick.FireOnce(ref MoverOverCallBack);
        }
    }
}
