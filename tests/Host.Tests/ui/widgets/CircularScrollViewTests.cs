/*
 * Drives the circular scroll views and the list view from Lua, as game scripts would, and checks
 * which cells they fill, recycle and report. Build makes a scroll view with one template cell, and
 * Expose publishes the component to Lua as `view`, along with the helpers `say` and `note`.
 * Callbacks append to the Lua table `heard`, which Heard joins and empties, so an assertion sees
 * what happened since the previous call. The scripts depend on those globals, so Expose has to run
 * before the first script of a test.
 */
using CircularScrollView;
using Engine.UI;

public sealed class CircularScrollViewTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AGridFillsWhatIsInRangeAndRecyclesAsItScrolls()
    {
        var (scroll, view) = Build<UICircularScrollView>(Axis.Vertical, 300, 200);
        (view.m_PointingFirstArrow, view.m_PointingEndArrow) = (new SceneObject(), new SceneObject());
        rig.Run("view.m_Row = 3; view:Init(note('+')); view:SetUnCallBack(note('-')); view:ShowList(30)");
        // Callbacks count from 1 while cell names count from 0, so the cell named "3" below is the
        // fourth, first in the second row. Twelve fills are four rows of three, more than the two
        // rows that fit in a height of 200.
        Assert.Equal("+1 +2 +3 +4 +5 +6 +7 +8 +9 +10 +11 +12", Heard());
        Assert.Equal(new Rect(0, 0, 100, 100), scroll.Content!.Find("3")!.Area());
        Assert.Equal((false, true), (view.m_PointingFirstArrow.ActiveSelf, view.m_PointingEndArrow.ActiveSelf));

        scroll.Content.AnchoredPosition += new Vector2(0, 160);
        rig.Step();
        // Scrolled by 160, the first row of 100 is wholly above the view and a fifth row comes
        // into range. The release callback gets the zero-based index, hence -0 to -2 for cells 1
        // to 3.
        Assert.Equal("-0 -1 -2 +13 +14 +15", Heard());
        // Twelve live cells plus the template: the three released cells were used again for 13 to
        // 15.
        Assert.Equal(13, scroll.Content.ChildCount);
        Assert.True(view.m_PointingFirstArrow.ActiveSelf);

        rig.Run("view:SetUnLuaCallBack(function(cell, made, index) say(made .. '/' .. index) end)");
        rig.Run("view:UpdateCell(13); view:UpdateCell(1)");
        // Cell 1 has been recycled, so updating it calls nothing; cell 13 is in range and reaches
        // both callbacks.
        Assert.Equal("+13 4/13", Heard());
        // Index 31 is past the end of the list and raises an error, unlike index 1, which is
        // merely out of view.
        rig.Run("view:SetUnLuaCallBack(nil); assert(not pcall(view.UpdateCell, view, 31)); view:ShowList(30)");
        // Showing the same count again refills the twelve cells in range and keeps the scroll
        // offset of 160.
        Assert.Equal((160, 12), (scroll.Content.AnchoredPosition.Y, Heard().Split().Length));

        // With an empty list there is no page to go to, yet the completion callback must still
        // run, after the remaining cells are released.
        rig.Run("view:ShowList(0); view:SetToPageIndex(3, function() say('done') end)");
        Assert.EndsWith("-14 done", Heard());
        Assert.Equal(new Rect(0, 0, 300, 200), scroll.Content.Area());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AFailingFillLeavesTheViewUsable()
    {
        var (scroll, _) = Build<UICircularScrollView>(Axis.Horizontal, 200, 100);
        // The first ShowList fails for want of a callback and the second fails inside the callback
        // at cell 2. The list length of 11 survives, because the jump to page 10 works without
        // another ShowList.
        rig.Run("""
            assert(not pcall(view.ShowList, view, 5))
            view:Init(function(cell, index) assert(index ~= 2) end)
            assert(not pcall(view.ShowList, view, 11))
            view:Init(note('+'))
            view:SetToPageIndex(10)
            """);
        // Eleven cells of 100 in a view of 200 scroll by at most 900. There cells 10 and 11 are
        // visible, and cell 9, spanning 800 to 900, still touches the edge.
        Assert.Equal("+9 +10 +11", Heard());
        Assert.Equal(3, scroll.Content!.GetComponentsInChildren<UICircularItem>().Length);
    }

    /// <summary>
    /// Cell k rests at -50 - 100k. From -390, cell 3 at -350 is 40 away and cell 4 at -450 is 60
    /// away, so 3 wins; -400 is halfway and goes to 4. The positions -100 and -880 lie beyond the
    /// end rests of -150 and -850: the end cell is reported, but the content stays put.
    /// </summary>
    [Theory]
    [InlineData(-390, "start 3", -350)]
    [InlineData(-400, "start 4", -450)]
    [InlineData(-100, "start 1", -100)]
    [InlineData(-880, "start 8", -880)]
    public void ACarouselSettlesOnTheNearestCell(float releasedAt, string heard, float restsAt)
    {
        // Without inertia or limits the content stays exactly where the drag leaves it, even past
        // its ends.
        var (scroll, _) = Build<UICircularScrollViewExpand>(Axis.Horizontal, 300, 100);
        (scroll.Inertia, scroll.Movement) = (false, ScrollMovement.Unrestricted);
        rig.Run("view:Init(function() end); view:ShowList(10); view:SetOnDrayCallBack(function() say('start') end, say)");
        // The content starts at a local x of -150, so a pointer travel of releasedAt + 150 leaves
        // it at releasedAt. For -390 the pointer goes from 50 to -190.
        rig.Drag(new(50, 50), new(50 + releasedAt + 150, 50), frames: 2);
        rig.StepSeconds(3);
        Assert.Equal(heard, Heard());
        Assert.Equal(restsAt, scroll.Content!.LocalPosition.X, 5f);
    }

    [Fact]
    public void ACarouselThatArrivesInOneFrameReportsItsNewCell()
    {
        Build<UICircularScrollViewExpand>(Axis.Horizontal, 300, 100);
        rig.Run("view:Init(function() end); view:ShowList(10); view:SetOnDrayCallBack(nil, say)");
        // The speed is high enough to finish the move in one frame, so the report cannot rely on a
        // frame seen in mid-move.
        rig.Run("view.speed = 1000; view:SetToItemIndex(4)");
        rig.StepSeconds(1);
        Assert.Equal("4", Heard());
    }

    [Fact]
    public void TheCentredCellGrows()
    {
        var (scroll, _) = Build<UICircularScrollViewExpand>(Axis.Horizontal, 300, 100);
        // The template is equipped before Init and ShowList, so that the cells made from it carry
        // the component and its body.
        var item = scroll.Content!.GetChild(0).With<UICircularChangeItem>();
        (item.transBody, item.centerPos) = (item.Child(), scroll.Transform);
        item.scacurve = item.offsetXcurve = item.offsetYcurve = Curve.Linear(0, 0, 1, 1);
        rig.Run("view:Init(function() end); view:ShowList(10); view:SetOnDrayCallBack(nil, say)");
        rig.Step();
        rig.Run("view:SetToItemIndex(4); view:Update()");
        rig.StepSeconds(3);
        Assert.Equal("4", Heard());

        var bodies = new[] { "3", "4", "5" }.Select(name => (RectTransform)scroll.Content.Find(name)!.GetChild(0)).ToList();
        var byDistance = bodies.OrderBy(body => Math.Abs(body.Parent!.Area().Center.X - 150));
        // Both sorts are stable, so neighbours at equal distance and equal scale keep the same
        // order in the two lists.
        Assert.Equal(byDistance, bodies.OrderByDescending(body => body.LocalScale.X));
        Assert.InRange(bodies.Max(body => body.LocalScale.X), 1.6f, 1.625f);
    }

    [Fact]
    public void AListViewTakesItsItemsFromLuaAndTellsTheirTables()
    {
        var scroll = UIBuilder.NewCanvas().Child(0, 0, 100, 200).Scrolling(Axis.Vertical, 0);
        var list = scroll.With<ListView>();
        list.Templates = [scroll.Child().SceneObject];
        Expose(list);
        rig.Run("""
            local Row = {}
            for _, name in ipairs { 'OnEnable', 'OnDisable', 'OnDestroy', 'OnChangeIndex' } do
                Row[name] = function(self, index) say(name .. (index or '')) end
            end
            local shop = { template = 'Child1' }
            local function provide(self, index)
                local item = view:NewItem(self.template)
                if not item:GetLuaModule() then item:BindLuaModule(setmetatable({}, { __index = Row })) end
                item:ChangeIndex(index)
                return item
            end
            view:InitListView(shop, 50, provide)
            view:SetCount(1)
            view:SetCount(2)
            view:DestroyListView(shop, provide)
            Engine.Object.DestroyImmediate(view:GetShownItem(1).sceneObject)
            view:GetShownItem(0):BindLuaModule({})
            view:SetCount(0)
            view:SetCount(2)
            assert(view:GetShownItem(0) == nil)
            """);
        // Two items of 100 fill the height of 200. SetCount(1) refills item 0 and disables item 1;
        // SetCount(2) refills 0, then enables and refills the pooled item. The last two entries
        // come from destroying that item directly. OnEnable is missing at the start because the
        // table is bound after the item is already active.
        Assert.Equal(
            "OnChangeIndex0 OnChangeIndex1 OnChangeIndex0 OnDisable OnChangeIndex0 OnEnable OnChangeIndex1 OnDisable OnDestroy",
            Heard());
        // The one error comes from SetCount(0), which disables an item whose newly bound table is
        // empty and has no OnDisable.
        Assert.Contains("OnDisable", Assert.Single(rig.Errors));

        // A view that is gone still lets go of what it was given.
        rig.Run("shop, provide = {}, function() end");
        // Counted after the globals are set, so a difference can only come from references that
        // the view took and did not release.
        var references = rig.Lua.ReferenceCount;
        rig.Run("view:InitListView(shop, 0, provide)");
        EngineObject.DestroyImmediate(list);
        rig.Run("view:DestroyListView(shop, provide)");
        Assert.Equal(references, rig.Lua.ReferenceCount);
    }

    private (ScrollView, T) Build<T>(Axis axis, float width, float height) where T : UICircularScrollView
    {
        var scroll = UIBuilder.NewCanvas().Child(0, 0, width, height).Scrolling(axis, 0);
        var cell = scroll.Content!.Child();
        // Anchored to the top left corner, so cell positions are measured from where the content
        // starts.
        cell.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        var view = scroll.With<T>();
        // The cast relies on the two enumerations giving their directions the same numbers.
        view.m_Direction = (e_Direction)axis;
        Expose(view);
        return (scroll, view);
    }

    private void Expose(Component view)
    {
        rig.Run("""
            heard = {}
            function say(text) heard[#heard + 1] = text end
            function note(sign) return function(cell, index) say(sign .. index) end end
            """);
        rig.Lua.SetGlobal("view", view);
    }

    private string Heard() => rig.Lua.DoString<string>("local text = table.concat(heard, ' '); heard = {}; return text")!;
}
