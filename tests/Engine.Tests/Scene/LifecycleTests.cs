/*
 * Checks the order in which scene objects and their components receive lifecycle calls, also when
 * objects move, rest, fail or are destroyed midway. Probes write their calls to the rig's log,
 * Step runs frames, and Calls reads the log and empties it, so each expected string covers just
 * what happened since the log was last cleared. Other tests here cover lookup by path, messages,
 * world poses under a new parent, and the absence of allocations in a steady frame.
 */
using System.Numerics;
using TestSupport;

namespace Engine.Tests.Scene;

public sealed class LifecycleTests : EngineRig
{
    private static Probe Make(string name) => new SceneObject(name).AddComponent<Probe>();

    private string Calls(string ending = "")
    {
        // Lines that the ending filters out are cleared along with the rest, so a later call
        // cannot see them.
        var calls = string.Join(' ', Lines.Where(line => line.EndsWith(ending)));
        ClearLog();
        return calls;
    }

    [Fact]
    public void CallsComeInOrder()
    {
        var probe = Make("a");
        Assert.Equal("a.Awake a.Enable", Calls());
        // The 0.04 seconds hold two fixed steps of 0.02, hence two Fixed calls before the one
        // Update.
        Step(1, 0.04);
        Assert.Equal("a.Start a.Fixed a.Fixed a.Update a.Late", Calls());

        // Destroy waits for the end of the frame: the probe is still alive here and gets one more
        // Update and Late before Disable and Destroy.
        EngineObject.Destroy(probe.SceneObject);
        Assert.True(probe.IsAlive());
        Step(1, 0);
        Assert.Equal("a.Update a.Late a.Disable a.Destroy", Calls());
        Assert.Null(probe.OrNull());
        Assert.Null(SceneObject.Find("a"));

        Make("b");
        Engine.Dispose();
        Assert.Equal("b.Awake b.Enable b.Quit b.Disable b.Destroy", Calls());
    }

    [Fact]
    public void AComponentWakesOnlyOnceItsWholeLineIsActive()
    {
        var (parent, child) = (new SceneObject("parent"), new SceneObject("child"));
        parent.SetActive(false);
        child.Transform.Parent = parent.Transform;
        child.AddComponent<Probe>();
        Step();
        Assert.Equal("", Calls());
        Assert.Null(SceneObject.Find("child"));

        // Activating wakes and enables the child, deactivating disables it, and leaving the
        // inactive parent enables it again without a second Awake.
        parent.SetActive(true);
        parent.SetActive(false);
        child.Transform.Parent = null;
        Assert.Equal("child.Awake child.Enable child.Disable child.Enable", Calls());
    }

    [Fact]
    public void APassSurvivesChangesAndFailures()
    {
        var (a, b, c, d) = (Make("a"), Make("b"), Make("c"), Make("d"));
        Step();
        b.On = call =>
        {
            if (call != "Update")
                return;
            // Cleared first, so that the second Step does not repeat the changes and the failure.
            b.On = null;
            // Switching off and on sends a to the back of the line, without a second Update in
            // this pass.
            a.Enabled = false;
            a.Enabled = true;
            EngineObject.DestroyImmediate(c.SceneObject);
            Make("e");
            throw new InvalidOperationException("broken");
        };
        ClearLog();
        Step();
        Assert.Equal(["InvalidOperationException: broken"], Errors);
        Assert.Equal("a.Update b.Update d.Update", Calls("Update"));
        Step();
        // The newcomer e missed the pass it was made in and now follows a, which rejoined before e
        // was made.
        Assert.Equal("b.Update d.Update a.Update e.Update", Calls("Update"));
    }

    [Fact]
    public void AComponentRestingFromFixedStepsKeepsItsTurn()
    {
        var (a, b, c) = (Make("a"), Make("b"), Make("c"));
        b.TakesFixedSteps = false;
        Step(1, 0.02);
        Assert.Equal("a.Fixed c.Fixed", Calls("Fixed"));

        // Switched on during a's own fixed step, b still gets its turn in that pass, between a and
        // c.
        a.On = call => b.TakesFixedSteps |= call == "Fixed";
        Step(1, 0.02);
        Assert.Equal("a.Fixed b.Fixed c.Fixed", Calls("Fixed"));

        (a.On, b.TakesFixedSteps, b.Enabled) = (null, false, false);
        // Enabling moves b to the back even while it rests, which shows once it takes fixed steps
        // again.
        b.Enabled = true;
        Step(1, 0.02);
        Assert.Equal("a.Fixed c.Fixed", Calls("Fixed"));
        b.TakesFixedSteps = true;
        Step(1, 0.02);
        Assert.Equal("a.Fixed c.Fixed b.Fixed", Calls("Fixed"));
    }

    [Fact]
    public void ObjectsAreFoundByPathAndTakeMessages()
    {
        var probe = Make("leaf");
        probe.Transform.Parent = new SceneObject("branch").Transform;
        probe.Transform.Parent!.Parent = new SceneObject("root").Transform;

        Assert.All(["leaf", "branch/leaf", "/root/branch/leaf"], path => Assert.Same(probe.SceneObject, SceneObject.Find(path)));
        // A leading slash demands a root object, and each name must be a direct child of the one
        // before it.
        Assert.All(["/leaf", "root/leaf"], path => Assert.Null(SceneObject.Find(path)));
        Assert.True(SceneObject.SendMessageTo("leaf", "Hear", "hello"));
        Assert.Contains("leaf.hello", Lines);
        Assert.False(SceneObject.SendMessageTo("leaf", "Unheard"));
        Assert.Throws<InvalidOperationException>(() => probe.Transform.Root.SetParent(probe.Transform));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndLaterMovesCarryTheChild()
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject().Transform);
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 0, 90), new(2));
        child.Position = new(10, 4, 0);
        child.SetParent(parent);

        // The child is (0, 4, 0) from the parent; turned back by 90 degrees and halved by the
        // scale, that is (2, 0, 0).
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-4);
        Assert.Equal(270, child.LocalEulerAngles.Z, 0.01);
        parent.LocalPosition = default;
        Assert.True(Vector3.Distance(new(0, 4, 0), child.Position) < 1e-4);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        new SceneObject().AddComponent<Spinner>();
        Assert.Equal(0, Allocations.InSteadyRound(() => Step(10)));
    }

    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// Turns the transform every frame, so that the measured frames have work to do.
        /// </summary>
        protected internal override void Update() => Transform.Rotate(Vector3.UnitZ);
    }
}
