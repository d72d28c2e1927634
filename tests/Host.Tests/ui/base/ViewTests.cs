/*
 * Tests the base window and view classes, the click and pointer listeners and the button animation
 * on one real canvas. The constructor builds a window with a single button and hands both to Lua.
 * Lua listeners append short marks to the global heard, and the nested Window appends its own life
 * calls to Calls, so each test checks order and number with one text. Input is simulated at fixed
 * points, and steps let frames pass where a result needs them.
 */
using Engine.Particles;
using Engine.UI;

public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// A point inside the button; (300, 300) serves as a point off it.
    /// </summary>
    private static readonly Vector2 OnButton = new(50, 50);

    private readonly HostRig rig = new();
    private readonly Window window;
    private readonly Button button;

    public ViewTests()
    {
        window = UIBuilder.NewCanvas().Child(width: 400, height: 400).With<Window>();
        button = window.Child().Painted().With<Button>();
        // The name must be set before the Lua code below looks the button up by it.
        button.Name = "CloseBtn";
        rig.Lua.SetGlobal<UIViewBase>("view", window);
        // note returns a function that adds its mark when called, so a listener can be passed
        // without running it.
        rig.Run("""
            heard, button = '', view:SwapButton 'CloseBtn'
            object = button.sceneObject
            function note(name) return function() heard = heard .. name end end
            """);
        rig.Step();
    }

    private string Heard => rig.Eval<string>("heard");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AViewFindsItsChildren()
    {
        rig.Run("""
            eq(view:HasChild 'None', false) eq(view:SwapText 'None', nil) eq(view:SwapText 'CloseBtn', nil)
            eq(view:SwapImage 'CloseBtn'.sceneObject, view:SwapChild 'CloseBtn')
            view:OnDestroy() view:RemoveAllChild(nil) view:RemoveAllChild(view.sceneObject)
            """);
        rig.Step();
        // Looking for 'None' twice logs only one error, and asking the existing button for a text
        // gives nil without one.
        Assert.Equal(["child is not find, name:None"], rig.Errors);
        Assert.Equal((0, "destroy "), (window.Transform.ChildCount, window.Calls));
    }

    [Fact]
    public void AViewRemovesExactlyTheListenersThatItAdded()
    {
        // The same function added twice is called twice. The view is asked to remove foreign,
        // which was added directly to CoreMgr.events, and must leave it alone.
        rig.Run("""
            local foreign, twice = note 'f', note 't'
            view:AddEventListener('A', twice) CoreMgr.events:AddEventListener('A', foreign)
            view:AddEventListener('A', twice) view:AddEventListener('A', note 'a') view:AddEventListener('B', note 'b')
            view:RemoveEventListener('A', foreign)
            view:DispatchEvent('A', nil)
            """);
        rig.StepSeconds(0.5);
        rig.Run("view:Destroy() CoreMgr.events:DispatchEvent 'A' CoreMgr.events:DispatchEvent 'B'");
        rig.StepSeconds(0.5);
        // The first dispatch gives 't', 'f', 't', 'a' in the order of adding. After Destroy only
        // the foreign 'f' is left for A, and B has no listener.
        Assert.Equal(("tftaf", "destroy "), (Heard, window.Calls));
    }

    [Fact]
    public void AWindowShowsHidesAndClosesOnItsButton()
    {
        window.SetShow(false);
        window.SetShow(true);
        window.OnShow();
        rig.Run("local gone = note 'x' for _, f in ipairs { gone, note 'c' } do view:AddBtnClickListener(object, f) end"
            + " view:RemoveBtnClickListener(object, gone)");
        rig.Step();
        rig.Click(OnButton);
        rig.Run("view:ClearBtnClickListener(object)");
        rig.Click(OnButton);
        // Hide and Show both see an active object, so hiding calls Hide before switching off and
        // showing calls Show after switching on. OnShow adds nothing. The second click is silent,
        // so ClearBtnClickListener removes the window's own close as well.
        Assert.Equal(("hide True show True close ", "c"), (window.Calls, Heard));
    }

    [Fact]
    public void AButtonTakesOneLuaFunctionUntilItIsRemoved()
    {
        // While the first function is in place, 'refused' is rejected with a log line. RemoveClick
        // has to come before the new OnClick, or '2' would be rejected too. The swap happens
        // during the first click, and '2' must wait for the second.
        rig.Run("""
            UIClick.OnClick(button, function()
                note '1' ()
                UIClick.RemoveClick(button, nil)
                UIClick.OnClick(button, note '2')
            end)
            UIClick.OnClick(button, note 'refused')
            """);
        rig.Click(OnButton);
        rig.Click(OnButton);
        Assert.Equal("12", Heard);
        Assert.Equal(["<color=#DC143C> ===按钮重复添加事件未移除====CloseBtn</color>"], rig.Lines);
    }

    [Fact]
    public void PointerListenersHearADrag()
    {
        rig.Run("""
            local click = UIClick.Get(object)
            click.onDown, click.onBeginDrag, click.onEndDrag, click.onUp = note 'down ', note 'begin ', note 'end ', note 'up '
            click.onVectorDown = UIClick.VoidVectorDelegate(function(_, data) note(data.position.x .. ' ')() end)
            """);
        var steps = new List<Vector2>();
        // A C# listener on the same object works beside those set from Lua.
        EventTriggerListener.Get(button.SceneObject).onDrag = (_, delta) => steps.Add(delta);
        rig.Drag(OnButton, OnButton + new Vector2(40, 0), frames: 2);

        // Up is heard before the end of the drag. The 40 pixels over two frames arrive as two
        // steps of 20.
        Assert.Equal("down 50 begin up end ", Heard);
        Assert.Equal([new(20, 0), new(20, 0)], steps);
    }

    [Fact]
    public void AButtonGrowsWhilePressedAndAlwaysSettlesBack()
    {
        var sparks = button.Child().With<ParticleSystem>();
        button.With<UIButtonHelper>().has_particleSystem = true;
        rig.Step();
        rig.Press(OnButton);
        ExpectScale(1.2f);
        rig.MoveTo(new Vector2(300, 300));
        // Leaving the button shrinks it although the pointer is still held down.
        ExpectScale(1);
        rig.Release();

        rig.Click(OnButton);
        ExpectScale(1);

        button.Interactable = false;
        rig.Press(OnButton);
        ExpectScale(1);

        // Waits 0.3 seconds for the animation to settle. The particle child is checked by its
        // local scale, so it must be scaled itself and not just inherit from the button.
        void ExpectScale(float scale)
        {
            rig.StepSeconds(0.3);
            Assert.Equal(scale, button.Transform.LocalScale.X, 0.001);
            Assert.Equal(scale, sparks.Transform.LocalScale.X, 0.001);
        }
    }

    /// <summary>
    /// Notes whether the object was active at the moment of each call, which reveals the order
    /// inside SetShow.
    /// </summary>
    private sealed class Window : UIBaseWindow
    {
        public string Calls { get; private set; } = "";

        public override void Show() => Calls += $"show {SceneObject.ActiveSelf} ";

        public override void Hide() => Calls += $"hide {SceneObject.ActiveSelf} ";

        public override void OnClose() => Calls += "close ";

        protected override void OnDestroy() => Calls += "destroy ";
    }
}
