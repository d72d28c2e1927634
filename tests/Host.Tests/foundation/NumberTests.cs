/*
 * Checks MyUtil's random, parsing and formatting helpers, mostly from Lua, and calls VectorUtil's
 * geometry directly. Each test makes its own HostRig, which runs the scripts and collects error
 * lines. Some helpers answer poor input with a substitute and a logged line, so the first two
 * tests compare rig.Errors as well as results.
 */
using Engine.Physics;

public sealed class NumberTests
{
    [Fact]
    public void RandomPicksKeepTheirDistributions()
    {
        using var rig = new HostRig();
        // The second argument of GetWeight limits how many weights count: 1.5e9 out of 5e8 + 1.5e9
        // gives 0.75. GetWeightNew returns its last argument for the unused part of the total,
        // here 80 of 100; a total below the sum of the weights has no such part. RandomNoRepeat
        // leaves out its upper bound, so 2 to 7 offers five values and a sixth cannot be drawn.
        rig.Run("""
            -- The tolerance is ten standard deviations.
            local function share(expected, draw)
                local hits = 0
                for _ = 1, 10000 do hits = hits + (draw() and 1 or 0) end
                assert(math.abs(hits / 10000 - expected) < 0.05, hits)
            end
            share(0.75, function() return MyUtil.GetWeight({ 5e8, 1.5e9, 2e9, -4 }, 2) == 1 end)
            share(0.80, function() return MyUtil.GetWeightNew({ 10, 10 }, 100, -1) == -1 end)
            share(0.50, function() return MyUtil.GetWeightNew({ 10, 10 }, 5, -1) == 1 end)
            share(0.30, function() return MyUtil.RandomTrue(30) end)
            share(0.50, function() return MyUtil.GetRandom(0, 1) > 0.5 end)
            share(0.50, function() return MyUtil.RandomFunction(1, 5, 6)[0] == 6 end)
            eq(MyUtil.GetIntRandom(4, 4), 4)
            eq(MyUtil.GetWeight({ 0, -1 }, -1), 0) eq(MyUtil.GetWeightNew({}, 10, -1), -1)

            local drawn = MyUtil.RandomNoRepeat(5, 2, 7):ToTable()
            table.sort(drawn)
            eq(table.concat(drawn), '23456')
            fails('', MyUtil.RandomNoRepeat, 6, 2, 7)
            """);
        Assert.Equal(["===所有权重都是0===", "===所有权重都是0==="], rig.Errors);

        var orders = new HashSet<string>();
        for (int i = 0; i < 200; i++, rig.Clock.Advance(0.001))
            orders.Add(MyUtil.JoinList(MyUtil.RandomSort([1, 2, 3])));

        // Three items have six orders; with fair shuffles, 200 tries would miss one about once in
        // 10^15 runs.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void ScriptsParseAndFormat()
    {
        using var rig = new HostRig();
        // Padding repeats the whole fill text, so 7 padded to 4 with 'ab' becomes 'abab7'. 124 and
        // 44 are the character codes of '|' and ','. Mask positions count from 1: clearing 3 in
        // binary 101 leaves 1, while position 0 reads the sign bit. GetMagnitude gives 5 for
        // differences of 3, 4 and 4, so it leaves one axis out.
        rig.Run("""
            local function joined(list) return table.concat(list:ToTable(), ' ') end
            eq(MyUtil.NumToStrLen(7, 3, '0'), '007') eq(MyUtil.NumToStrLen(1234, 3, ''), '1234')
            eq(MyUtil.NumToStrLen(7, 4, 'ab'), 'abab7') fails('leftChar', MyUtil.NumToStrLen, 7, 3, '')
            eq(joined(MyUtil.GetList '{1,2,3}'), '1 2 3') fails('', MyUtil.GetList2, '1,x')
            eq(joined(MyUtil.FormaStringList('4|5|6', 124)), '4 5') eq(joined(MyUtil.FormaStringList('4', 124)), '4 0')
            eq(joined(MyUtil.FormFloatStringList('1.5,2', 44)), '1.5 2')
            eq(MyUtil.GetVect2List '{1,2},{3,4}'[1].y, 4)
            eq(MyUtil.GetStrLength 'ab果园', 6) eq(MyUtil.HasDecimal(2), false)
            eq(MyUtil.IsInt(2), true) eq(MyUtil.IsInt '2.5', false)
            eq(MyUtil.SetMaskValue(5, 3, false), 1) eq(MyUtil.GetMaskValue(-2 ^ 31, 0), true)
            eq(MyUtil.GetLayerMask { 'UI', 'none' }, 32 - 2 ^ 31)
            assert(math.abs(MyUtil.GetVetcor2(1.256, 0).x - 1.26) < 1e-6)
            eq(MyUtil.GetMagnitude(Engine.Vector3.New(0, 5, 0), Engine.Vector3.New(3, 9, 4)), 5)

            local parent
            for _, name in ipairs { 'Canvas', 'Panel', 'Btn' } do
                local child = Engine.SceneObject.New(name)
                if parent then child.transform:SetParent(parent.transform) end
                parent = child
            end
            eq(MyUtil.GetBtnName(parent), 'Panel/Btn')
            MyUtil.AddComponent(parent, 'ApplicationFocus') MyUtil.AddComponent(parent, 'MyUtil')
            MyUtil.AddComponent(parent, 'Engine.BoxCollider') assert(parent:GetComponent(Engine.BoxCollider))
            WorldMgr.rid = 2 ^ 48 + 1 eq(MyUtil.FormatRid(WorldMgr.rid), '1_ 1')
            """);
        Assert.NotNull(SceneObject.Find("Btn")!.GetComponent<ApplicationFocus>());
        // The first line belongs to the list '4', which is filled up with a 0; the second to
        // adding MyUtil, which is no component.
        Assert.Equal(["====解析结构数组 strList======4", "There is no component type named \"MyUtil\"."], rig.Errors);
    }

    [Fact]
    public void PlaneGeometry()
    {
        using var rig = new HostRig();
        Assert.Equal(90, VectorUtil.V2Angle(Vector2.UnitX, Vector2.UnitY), 0.001);
        // Angles are signed, and opposite directions give -180 rather than 180.
        Assert.Equal(-180, VectorUtil.V2Angle(Vector2.UnitX, -Vector2.UnitX), 0.001);
        Assert.Equal(new Vector2(1, 1), VectorUtil.GetCrossPoint(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));

        var target = new SceneObject { Transform = { Position = new Vector3(3, 9, 4) } };
        // The direction is not normalised: Z is the plain difference of 4.
        Assert.Equal(4, VectorUtil.GetForward(new SceneObject().Transform, target.Transform).Z, 0.001);

        // Excluding the box's layer 12 leaves the start point unchanged and the ray without a hit.
        new SceneObject { Layer = 12 }.AddComponent<BoxCollider>();
        Assert.Equal(0.52, VectorUtil.GetGrounded(Vector3.Zero, isExcludeLayer: false).Y, 0.001);
        Assert.Equal(Vector3.Zero, VectorUtil.GetGrounded(Vector3.Zero, isExcludeLayer: true));
        Assert.Equal(default, VectorUtil.RayHit(Vector3.Zero, isExcludeLayer: true));
    }
}
