/*
 * Drives one failing handler a thousand times through each route by which the host calls handlers,
 * and checks that the log stays short. Arm installs the handler and returns a delegate that makes
 * it run a given number of times. A test arms first, clears the log, then fires, so only the
 * failures are counted. The Lua globals reason and fail are shared by the routes, which lets a
 * test change the error without arming again.
 */
using Engine.UI;
using static TestSupport.FramePeer;

/// <summary>A handler that fails every time writes its error in full once, and then only counts, whatever kind it is.</summary>
public sealed class RepeatedFailureTests : IDisposable
{
    private const int Failures = 1000;
    private static readonly Vector2 OnButton = new(50, 50);

    private readonly NetRig rig = new();

    /// <summary>
    /// fail reads reason at each call, so assigning it later changes the error of a handler already
    /// installed. The chunk name gives errors their place, Logic/Game.lua:1.
    /// </summary>
    public RepeatedFailureTests() =>
        rig.Lua.DoString("reason = 'the orchard is closed' function fail() error(reason) end", "Logic/Game.lua");

    public void Dispose() => rig.Dispose();

    public static TheoryData<string> Kinds => ["frame", "timer", "event bus", "click", "pointer", "posted action", "socket"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AHandlerThatFailsAThousandTimesWritesItsErrorOnceAndThenCounts(string kind)
    {
        var fire = Arm(kind);
        rig.ClearLog();
        fire(Failures);

        Assert.Single(rig.Lines, line => line.Contains("the orchard is closed") && !line.Contains("repeated"));
        var repeats = rig.Lines.Where(line => line.Contains("the orchard is closed … repeated")).ToList();
        // A thousand failures leave one full line and two or three counting lines, one of which
        // reports 9 repeats.
        Assert.InRange(repeats.Count, 2, 3);
        Assert.Contains(repeats, line => line.Contains("repeated 9 times in the last"));
        // Not counted: the trace of each message received, which is no failure and which logging on writes.
        var written = rig.Lines.Where(line => !line.Contains("解析返回回调")).ToList();
        Assert.True(written.Count <= 12, string.Join('\n', written.Take(20)));

        // A new error is seen at once, in full and with its place.
        rig.Run("reason = 'the well is dry'");
        fire(1);
        Assert.Single(rig.Lines, line => line.Contains("the well is dry") && !line.Contains("repeated"));
        // A posted action throws from C# with the bare reason, so its message has no Lua place to
        // check.
        if (kind != "posted action")
            Assert.Contains(rig.Lines, line => line.Contains("Logic/Game.lua:1: the well is dry"));
    }

    [Theory]
    [InlineData("click")]
    [InlineData("frame")]
    public void AHostMethodThatFailsUnderAListenerIsWrittenWithItsManagedStack(string kind)
    {
        var entries = new List<LogEntry>();
        Log.Written += entries.Add;
        // This must precede Arm, which passes the function that fail holds at that moment; a later
        // definition would not reach the installed handler. 'a,b' is what makes GetList2 throw the
        // FormatException.
        rig.Lua.DoString("function fail() MyUtil.GetList2('a,b') end", "Logic/Game.lua");
        Arm(kind)(1);
        Log.Written -= entries.Add;

        var failure = Assert.Single(entries, entry => entry.Text.Contains("FormatException"));
        Assert.Contains("Logic/Game.lua:1:", failure.Text);
        Assert.Contains("MyUtil.GetList2", failure.Stack);
    }

    /// <summary>Installs a handler of the kind that calls <c>fail</c>, and gives what makes it run so many times.</summary>
    private Action<int> Arm(string kind)
    {
        switch (kind)
        {
            case "frame":
                rig.Run("UpdateEvent:Add(fail)");
                return Steps(1);
            case "timer":
                rig.Run("TimerManager.runTimeUpdate(0.01, fail)");
                return Steps(1);
            case "event bus":
                rig.Run("CoreMgr.events:AddEventListener('E', EventMgr.EventFunc(fail))");
                // Dispatching only queues, so frames must pass before the listeners run. The wait
                // allows a tenth of a second for each event plus 0.2: 100.2 seconds for 1000
                // events, 0.3 for one.
                return times =>
                {
                    rig.Run($"for i = 1, {times} do CoreMgr.events:DispatchEvent('E') end");
                    rig.StepSeconds(times * 0.1 + 0.2);
                };
            case "click" or "pointer":
                var button = UIBuilder.NewCanvas().Child(width: 400, height: 400).Child().Painted().With<Button>();
                rig.Lua.SetGlobal("button", button);
                rig.Run(kind == "click" ? "UIClick.OnClick(button, fail)" : "UIClick.Get(button.sceneObject).onDown = fail");
                rig.Step();
                return times =>
                {
                    for (var i = 0; i < times; i++)
                        rig.Click(OnButton);
                };
            case "posted action":
                return times =>
                {
                    // The reason is copied from Lua so that the C# exception carries the same text
                    // the test searches for.
                    var reason = rig.Eval<string>("reason");
                    for (var i = 0; i < times; i++)
                    {
                        MainThreadManager.Instance.Enqueue(firstRun =>
                        {
                            // A failed action is called a second time with false. Returning
                            // quietly then leaves one failure for each posting.
                            if (firstRun)
                                throw new InvalidOperationException(reason);
                        });
                    }
                    rig.Step();
                };
            default:
                rig.Connect();
                // Its second call, without the body, fails too.
                rig.Run("heard = 0 function Network.OnSocket(_, buffer) heard = heard + (buffer and 1 or 0) fail() end");
                // heard rises before fail throws, and only for calls with a buffer, so it counts
                // messages received and not failures. The target is relative to its present value
                // because the test fires twice.
                return times =>
                {
                    var until = rig.Eval<int>("heard") + times;
                    rig.Server.Send([.. Enumerable.Range(0, times).SelectMany(_ => Frame(1, "ab"u8))]);
                    rig.StepUntil(() => rig.Eval<int>("heard") == until, seconds: 0);
                };
        }

        // Turns a number of runs into frames; with each at 1, a thousand runs take a thousand
        // frames.
        Action<int> Steps(int each) => times => rig.Step(times * each);
    }
}
