/*
 * Drives the UIMgr window stack on a canvas inside a HostRig and checks which windows are visible,
 * open or cached as they come and go. The constructor runs anew for each test and must keep its
 * order: services, canvas with its MainUI child, window data, manager, then the base coroutine.
 * Tests open windows through Open, which bypasses template loading, and read the outcome from
 * Visible, OpenIds and CachedIds.
 */
using System.Collections;

public sealed class WindowStackTests : IDisposable
{
    private readonly HostRig rig = new();
    private readonly UIMgr stack;

    public WindowStackTests()
    {
        HostRig.StartServices();
        var canvas = UIBuilder.NewCanvas();
        canvas.Child().Name = "MainUI";
        stack = UIMgr.Get();
        stack.InitUIData(new() { ["mask"] = new() { id = "mask", clazz = nameof(UIBaseWindow) } });
        stack.InitMgr(canvas, new BlankTemplates(), ["hud"], "mask", null);
        // InitUIBase is a coroutine and GetPrefab waits a frame before it answers, so a few steps
        // must pass before masker can be read.
        stack.StartRoutine(stack.InitUIBase());
        rig.Step(3);
    }

    private IEnumerable<string?> OpenIds => stack.uiList.Select(entry => entry.uiData.id);

    private IEnumerable<string?> CachedIds => stack.hideList.Select(entry => entry.uiData.id);

    /// <summary>
    /// Names appear in child order, so the string states the stacking as well as the visibility.
    /// The mask is recognised by reference to masker, whatever its object is called.
    /// </summary>
    private string Visible =>
        string.Join(' ', stack.MainUIBox!.Children.ToArray().Where(each => each.SceneObject.ActiveInHierarchy)
            .Select(each => each == stack.masker!.Transform ? "mask" : each.Name));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheMaskLiesBelowTheTopmostVisibleWindowThatWantsIt()
    {
        Open("page", type: 1, isMask: true);
        // A lone window of type 1 gets no mask, even though it asks for one.
        Assert.Equal("page", Visible);
        Open("shop", type: 3, isMask: true);
        Open("confirm", type: 2, isMask: true, clearLevel: 1);
        Open("tip", type: 2);
        // Tip does not want a mask, so the mask goes under confirm, the next one down that does.
        // Once confirm is removed it drops under shop.
        Assert.Equal("page shop mask confirm tip", Visible);

        stack.RemoveUI("confirm");
        Assert.Equal("page mask shop tip", Visible);
        Assert.Equal(["confirm"], CachedIds);
        stack.HideUI("", isHide: true);
        Assert.Equal("", Visible);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void ClearLevelsDecideWhatIsKeptAndAKeptWindowComesBack()
    {
        Open("hud", type: 1);
        Open("backdrop", type: -1);
        // The three windows differ in clear level alone: 0 is destroyed on removal, 1 is cached
        // until a scene change, 2 outlasts that too.
        var (passing, scene, lasting) = (Open("passing", 2), Open("scene", 2, clearLevel: 1), Open("lasting", 2, clearLevel: 2));
        stack.RemoveAllUI(1);
        rig.Step();
        Assert.Equal(["hud", "backdrop"], OpenIds);
        // The cache lists the later window first.
        Assert.Equal(["lasting", "scene"], CachedIds);
        Assert.Equal((true, false), (passing.IsDestroyed, scene.IsDestroyed));

        stack.RemoveUI("lasting");
        stack.RemoveAllUI(0, isChangeScene: true);
        Assert.Equal(["lasting"], CachedIds);

        var heard = new List<object?>();
        CoreMgr.events.AddEventListener("SHOW_UI_COMPLETE", (_, window) => heard.Add(window));
        stack.ShowUI("lasting", null, heard.Add);
        rig.StepSeconds(0.5);
        // The window arrives twice, once through the SHOW_UI_COMPLETE event and once through the
        // callback, and both times it is the cached instance.
        Assert.Equal([lasting, lasting], heard);
        Assert.Equal("hud lasting", Visible);

        stack.RemoveUI(lasting);
        // Force overrides clear level 2, so even lasting is destroyed and the cache ends empty.
        stack.RemoveAllUI(0, isForce: true);
        rig.Step();
        Assert.Equal((true, true, 0), (scene.IsDestroyed, lasting.IsDestroyed, stack.hideList.Count));
    }

    [Fact]
    public void WhatIsMissingGivesAnErrorLine()
    {
        stack.ShowUI("none");
        // The load is still pending here: HideUI finds an entry without a window, and RemoveUI
        // takes that entry away before the template arrives. The steps then let the late load
        // report itself.
        stack.StartRoutine(stack.ShowUIRoutine("mask"));
        stack.HideUI("mask", isHide: true);
        stack.RemoveUI("mask");
        rig.Step(3);
        stack.uiClazz = new MyUIClazz();
        stack.StartRoutine(stack.InitUIBase());
        rig.Step(5);

        Assert.Equal(
            [
                "UI DATA IS NULL, NAME=none", "NOT HAS UI ID=none", "UI IS NOT CREATE  id =mask",
                "UI IS LOADED AFTER REMOVE ID = mask ,UI LIST COUNT=0", "NOT FIND PREFAB ID = mask",
            ],
            rig.Errors);
    }

    /// <summary>
    /// ShowUI puts a new entry at the end of uiList, and the window made here is attached to it by
    /// hand. ShowMask must follow, since the mask's place depends on that window.
    /// </summary>
    private Window Open(string id, int type, bool isMask = false, int clearLevel = 0)
    {
        stack.dataList[id] = new() { id = id, type = type, isMask = isMask, clearLevel = clearLevel };
        stack.ShowUI(id);
        var window = stack.MainUIBox!.Child().With<Window>();
        (window.Name, stack.uiList[^1].window) = (id, window);
        stack.ShowMask();
        return window;
    }

    private sealed class Window : UIBaseWindow
    {
        public override void Show() => SceneObject.SetActive(true);

        public override void Hide() => SceneObject.SetActive(false);
    }

    private sealed class BlankTemplates : UIClazz
    {
        public override IEnumerator GetPrefab(UIMgr.UIData record, bool isUseAssetbundle, Result result)
        {
            // This frame of delay is what lets a test remove a window while its load is under way.
            yield return null;
            result.go = new SceneObject();
        }
    }
}
