/*
 * Drives panels through the whole host: Lua asks the panel manager for a panel, a bundle is
 * loaded, and a LuaBehaviour passes life events and input back to Lua. Opening takes frames, so
 * tests step until a callback or a global shows that the panel is there. The scripts note events
 * in the global Calls, which heard compares and then empties. Simulated clicks and drags aim at
 * the children of one small form.
 */
using Engine.Audio;
using Engine.UI;

public sealed class PanelTests : IDisposable
{
    private readonly LauncherRig rig = new();

    public PanelTests()
    {
        // The three children sit side by side so that a click at one centre hits only that child:
        // Pad reaches from -150 to 150, the others are centred at -300 and 300. The sizeDelta of 9
        // is there to be reset when the panel is placed.
        rig.Source.AddShopPanel().Write("bundles/ui/form.bundle/Form.template.json", """
            {
              "components": { "RectTransform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [9, 9] } },
              "children": [
                { "name": "Btn_close", "components": { "RectTransform": { "anchoredPosition": [-300, 0] }, "Image": {} } },
                { "name": "Pad", "components": { "RectTransform": { "sizeDelta": [300, 300] }, "Image": {} } },
                {
                  "name": "Switch",
                  "components": { "RectTransform": { "anchoredPosition": [300, 0] }, "Image": {}, "Toggle": {} }
                }
              ]
            }
            """);
        // Script adds a recording function for each life event that a table lacks, so the prefix
        // tells which table was called. bind stores the panel's LuaBehaviour in the global view,
        // on which Open waits.
        rig.Boot().Run("""
            require 'Game.Shop'
            panels = Kestrune.LuaHelper.GetPanelManager()
            function Script(prefix, script)
                for _, name in ipairs { 'Awake', 'Start', 'OnEnable', 'OnDisable', 'OnDestroy' } do
                    script[name] = script[name] or function() table.insert(Calls, prefix .. name) end
                end
                return script
            end
            function heard(expected) eq(table.concat(Calls, ' '), expected) Calls = {} end
            function bind(object) view = object:GetComponent(Kestrune.LuaBehaviour) end
            Calls, FormPanel = {}, Script('', {})
            """);
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OpeningAndClosing200TimesLeavesNothingBehind()
    {
        using var screen = new PixelScreen(rig.Engine, 160, 90);
        rig.Run("print = function() end");
        // Two rounds come before the baseline, so whatever is created on first use and then kept
        // is already counted and does not look like a leak.
        OpenAndClose(2);
        var before = Holdings();

        OpenAndClose(200);

        Assert.Equal(before, Holdings());
        Assert.Empty(rig.Errors);

        void OpenAndClose(int times)
        {
            for (int i = 0; i < times; i++)
            {
                rig.Run("OpenShop()");
                rig.StepUntil(() => rig.Eval<bool>("Shop ~= nil"), 0.1);
                // The centre pixel must be red, which proves that the shop is really drawn and not
                // merely present in Lua. The click on the same spot closes it.
                Assert.True(screen.Capture()[80, 45] is { R: > 240, G: 0, B: 0 });
                rig.Click(new Vector2(80, 45));
                Assert.Contains(AudioManager.instance!.GetComponents<AudioSource>(), source => source.IsPlaying);
                rig.StepUntil(() => rig.Eval<bool>("Shop == nil"), 0.1);
            }
        }

        (int Bundles, int Shop, int Sounds, int LuaReferences, int LuaObjects, int GlObjects) Holdings()
        {
            // Each collector frees what only the other one's garbage held.
            for (int round = 0; round < 4; round++)
            {
                MyUtil.ClearCG();
                rig.Lua.Collect();
                rig.Step(2, 1);
            }
            var bundles = CoreMgr.assetBundle;
            // One number for each kind of holding, so a failed comparison shows which kind grew:
            // bundles, references to two of them, Lua references and objects, or graphics objects.
            return (Bundle.GetAllLoaded().Length,
                bundles.ReferencesOf("ui/shop.vantar3d"), bundles.ReferencesOf("music/ui.vantar3d"),
                rig.Lua.ReferenceCount, rig.Lua.ObjectCount, screen.Device.ObjectCount);
        }
    }

    [Fact]
    public void EachRequestGoesToItsOwnLayerAndCloseLooksOnTheLast()
    {
        int bundles = Bundle.GetAllLoaded().Length;
        // Four requests for the same form, differing only in the last argument, must share one
        // loaded bundle. Each callback files its panel under its kind.
        rig.Run("""
            placed = {}
            for _, kind in ipairs { 2, 7, 10, 3 } do
                panels:CreatePanel('UI/Form', 'Form', 'FormPanel', function(panel) placed[kind] = panel end, kind)
            end
            """);
        rig.StepUntil(() => rig.Eval<bool>("not not (placed[2] and placed[7] and placed[10] and placed[3])"));
        Assert.Equal(bundles + 1, Bundle.GetAllLoaded().Length);
        Assert.Equal(Vector2.Zero, rig.Widget("MainUI/FormPanel").GetComponent<RectTransform>()!.SizeDelta);

        // Kind 10 ends up without a parent. ClosePanel gets only a name, and of the four panels it
        // removes the one of kind 3, requested last, while kind 2 stays.
        rig.Run("eq(placed[7].transform.parent.name, 'ChildUI') eq(placed[10].transform.parent, nil) panels:ClosePanel('Form')");
        // The bundle has no 'Gone', so the request ends in the log; error as the callback would
        // raise if it were called.
        rig.Run("panels:CreatePanel('UI/Form', 'Gone', 'GonePanel', error)");
        rig.Step();

        rig.Run("eq(IsNull(placed[3]), true) eq(IsNull(placed[2]), false)");
        Assert.Equal("====找不到文件====UI/Form/Gone", rig.Errors[^1]);
    }

    [Fact]
    public void LifeEventsGoToTheGlobalTableUntilOneIsBound()
    {
        // Initialize runs inside the creation callback, after Awake and OnEnable have gone to the
        // global FormPanel. From then on the bound table gets the events: its Awake runs late and
        // Start goes to it alone.
        Open("""
            function(panel)
                bind(panel)
                view:Initialize(Script('bound.', {
                    className = 'Form',
                    OnClick = function(self, go) table.insert(Calls, 'bound.OnClick' .. (go and go.name or '')) end,
                }))
            end
            """);
        rig.Run("heard('Awake OnEnable bound.Awake bound.Start') eq(view.className, 'Form') eq(view.abname, 'ui/form')");
        // OnClick passes no object, so the name part stays empty, while OnClickEvent hands over
        // the object and adds 'FormPanel'.
        rig.Run("view:OnClick() view:OnClickEvent(view.sceneObject) heard('bound.OnClick bound.OnClickFormPanel')");

        Click("Btn_close");

        rig.Run("heard('bound.OnDisable bound.OnDestroy')");
        // Closing the only panel must also give back its reference to the bundle.
        Assert.Equal(0, CoreMgr.assetBundle.ReferencesOf("ui/form.vantar3d"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void BindingsCallTheirFunctionsUntilTheyAreRemoved()
    {
        Open("bind");
        // Calls is emptied first because opening the panel has already noted life events. A second
        // click function on Pad is refused, but both pointer-down functions are kept. A missing
        // component gives nil, while asking for a slider on a missing child raises.
        rig.Run("""
            Calls, pad = {}, view:GetGameObject('Pad')
            view:AddClick(pad, function(object) Recorded('click')(object.name) view:RemoveClick(pad) end)
            view:AddClick(pad, Recorded('refused'))
            view:AddPointerDown(pad, function() Recorded('down')() end)
            view:AddPointerDown(pad, function() Recorded('again')() end)
            view:AddOnDrag(pad, function(_, delta) moved = (moved or 0) + delta.x end)
            view:GetToggle('Switch', function(isOn) Recorded('toggle')(type(isOn)) end)
            eq(view:GetButton('None'), nil) eq(view:GetSlider('Pad'), nil) fails('None', view.GetSlider, view, 'None')
            """);

        Click("Switch");
        Click("Pad");
        Click("Pad");
        // Pad was clicked twice but is heard once: RemoveClick inside the first click ended its
        // pointer-down functions too. A drag function is therefore added anew before the drag.
        rig.Run("heard('toggle boolean down again click Pad') view:AddOnDrag(pad, function(_, delta) moved = delta.x end)");
        rig.Drag(At("Pad"), At("Pad") + new Vector2(60, 0), frames: 3);
        // ClearClick also covers the toggle, so the next click on Switch must stay silent.
        rig.Run("assert(moved > 0) view:ClearClick()");
        Click("Switch");

        rig.Run("heard('')");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AFailingScriptLeavesOtherPanelsWorking()
    {
        // Three failures in one panel: Awake raises, Initialize gets a table without Awake, and
        // the callback raises after that. Each is logged, and the form opened next must still work
        // and close.
        rig.Run("""
            BadPanel = Script('', { Awake = function() error('bad awake') end })
            panels:CreatePanel('ui/form', 'Form', 'BadPanel', function(panel)
                panel:GetComponent(Kestrune.LuaBehaviour):Initialize {}
                error('bad callback')
            end, 2)
            """);
        rig.StepUntil(() => rig.Errors.Any(line => line.Contains("bad callback")));
        Open("bind");
        Click("Btn_close");

        rig.Run("assert(IsNull(view))");
        Assert.Contains(rig.Errors, line => line.Contains("bad awake"));
        Assert.Contains("The Lua table of 'BadPanel' has no function Awake.", rig.Errors);
    }

    [Fact]
    public void TheTweenGuardSkipsAnimationsThatWouldOverlap()
    {
        // The opening tween runs the 'before' function at once and starts the card at scale 0; its
        // own callback waits for the end.
        rig.Run("""
            local shop = Engine.Object.Instantiate(CoreMgr.assetBundle:LoadGameObject('ui/shop', 'Shop'))
            tweens, card = shop:GetComponent(GlidraCtrl), shop.transform:Find('Card')
            tweens:SetBeforeOpenOp(Recorded('before'))
            tweens:PlayOpenTween(Recorded('opened'))
            heard('before') eq(card.localScale.x, 0)
            """);
        rig.StepSeconds(0.5);
        // Opening an open panel calls back immediately, without 'before' and without touching the
        // scale. Closing takes time, so nothing is heard yet.
        rig.Run("""
            heard('opened') eq(card.localScale.x, 1)
            tweens:PlayOpenTween(Recorded('open already')) heard('open already') eq(card.localScale.x, 1)
            tweens:PlayCloseTween(Recorded('closed')) heard('')
            """);
        rig.StepSeconds(0.5);
        // On the second opening the callback of the first one is heard, not 'unused', and 'before'
        // does not run again. The close that follows calls back at once.
        rig.Run("heard('closed') eq(card.localScale.x, 0) tweens:PlayOpenTween(Recorded('unused'))");
        rig.StepSeconds(1);
        rig.Run("heard('opened') tweens:PlayCloseTween(Recorded('too soon')) heard('too soon')");
    }

    /// <summary>
    /// The callback is Lua source pasted into the call and must set view, or the wait never
    /// succeeds. Since view stays set, a second call in the same test would not wait.
    /// </summary>
    private void Open(string callback)
    {
        rig.Run($"panels:CreatePanel('ui/form', 'Form', 'FormPanel', {callback})");
        rig.StepUntil(() => rig.Eval<bool>("view ~= nil"));
        rig.Step(2);
    }

    /// <summary>
    /// Works only for panels opened without a kind, which are placed under ChildUI.
    /// </summary>
    private Vector2 At(string child) => rig.Widget("ChildUI/FormPanel/" + child).Transform.Position.AsVector2();

    private void Click(string child) => rig.Click(At(child));
}
