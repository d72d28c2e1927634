/*
 * Plays short Lua scenes with the map's dragons, items, labels and sounds in a running game and
 * checks what comes of them. A test gives the inherited Run a chunk, a span of game time and a
 * second chunk that checks. Lua globals such as dragon and goal link the Run calls of a test,
 * while a local ends with its chunk. Callbacks are filled with note, and hear compares the notes
 * made since the last hear, so it also shows that nothing more was called.
 */
using LuaBinding;
using static Engine.TouchPhase;

public sealed class MapObjectTests : MapTest
{
    [Fact]
    public void ADragonStartsIdleAndSkipsAnAnimationItLacks() => Run("""
        dragon = spawn('Dragon', LuaDragon)
        local body = dragon.transform:Find('body')
        function playing() return body:GetComponent(Engine.SkeletalAnimation).state:GetCurrent(0).name end
        eq(playing(), 'idle_stop')
        dragon:SetPlayAnima('walk', true) dragon:SetPlayAnima('swim', true) eq(playing(), 'walk')
        """);

    /// <summary>
    /// At 2 units a second, 2.1 seconds bring it to x = 4.2. The goal lies to the right, which
    /// shows as a negative x in the body's scale.
    /// </summary>
    [Fact]
    public void ADragonWalksAtItsSpeedAndTurnsToItsGoal() =>
        Walk(2.1, "at(dragon.transform.position, 4.2, 0) at(body.localScale, -2, 2, 1)");

    [Fact]
    public void ASelectedDragonNeitherWalksNorTicks()
    {
        // The dragon must be under way when it is selected. A further second then leaves x at 4.2,
        // and hear('') shows that neither a tick nor an arrival was called.
        Walk(2.1);
        Run("dragon:SetClickSel(true) dragon.OnUpTime = note('tick')", 1, "at(dragon.transform.position, 4.2, 0) hear('')");
    }

    /// <summary>
    /// Six units take 3 seconds and the one unit up another 0.5, so the dragon has long stood still
    /// at 4.1 seconds, with a single 'there'. The 0.01 is the expected z, not a tolerance.
    /// </summary>
    [Fact]
    public void ADragonArrivesOnceAndMayBeSentOn()
    {
        Walk(2.1);
        Run("", 2, "at(dragon.transform.position, 6, 1, 0.01) hear('there')");
    }

    [Fact]
    public void ADragonStaysWhereItIsForAGoalThatIsNoNumber()
    {
        Run("dragon = spawn('Dragon', LuaDragon) dragon:SetSpeedTime(2) dragon.transform.position = V3(6, 1, 0)");
        Run("dragon:SetTargetPos(V3(0 / 0, 0, 0))", 0.1, "at(dragon.transform.position, 6, 1)");
    }

    /// <summary>
    /// A speed of 1e6 covers 20,000 units in a frame of 0.02 seconds, so one step reaches a goal.
    /// Depth is no plain product: with SetDis(0.01), y = -1500 gives -15, but -500 gives -1 and
    /// -2500 gives -20.
    /// </summary>
    [Fact]
    public void ADragonStandsNearerTheLowerItsGoal()
    {
        Run("dragon = spawn('Dragon', LuaDragon) dragon:SetDis(0.01)");
        Run("goal = make(LuaGrid).transform dragon:SetSpeedTime(1e6) dragon:SetTargetPos(V3(0, -3000, 0))");
        Run("", 0.02, "near(dragon.transform.position.z, -0.2)");
        foreach (var (y, depth) in new[] { (-500, -1), (-1500, -15), (-2500, -20) })
            Run($"goal.position = V3(0, {y}, 0) dragon:SetTarget(goal)", 0.02, $"at(dragon.transform.position, 0, {y}, {depth})");
    }

    [Fact]
    public void ADragonOutOfViewStopsAndSaysSo()
    {
        // At this speed one step would reach the goal 2500 units up, so an unchanged y proves that
        // no step was taken.
        Run("dragon = spawn('Dragon', LuaDragon) dragon:SetSpeedTime(1e6) dragon.transform.position = V3(0, -2500, -20)");
        Run("goal = make(LuaGrid).transform dragon:SetIsCheckView(true) dragon.ShowStopCallBack = note('unseen')");
        Run("goal.position = V3(0, 0, 0) dragon:SetTarget(goal)");
        Run("", 0.1, "hear('unseen') near(dragon.transform.position.y, -2500)");
    }

    /// <summary>
    /// It stops at 0.52, past the mark at 0.51 and far short of the goal at 50.
    /// </summary>
    [Fact]
    public void AnItemOvershootsItsMarkAndSaysSo() => Run("""
        item = spawn('Tree', LuaItem)
        local animator = item:GetComponent(Engine.Animator)
        eq(animator.controller.name, 'BornAniam') eq(animator.enabled, false)
        goal = make(LuaGrid).transform goal.position = V3(50, 0, 0)
        item:SetTargetPos(V3(0.51, 0, 0)) item:SetTarget(goal) item:SetCheckX() item.MoverOverCallBack = note('past')
        """, 1, "hear('past') at(item.transform.position, 0.52, 0)");

    /// <summary>
    /// Red, green and alpha are sampled in turn: the colour darkens, but does not turn transparent.
    /// Switching off and on within one chunk must restore colour and material at once, with no
    /// frame between.
    /// </summary>
    [Fact]
    public void AnItemPulsesUntilItIsSwitchedOff()
    {
        Run("""
            item = spawn('Tree', LuaItem)
            sprite = item:GetComponentInChildren(Engine.SpriteRenderer) item:SetPlayColor(true, 2.5)
            """, 0.16, "near(sprite.color.r, 0.4)");
        Run("eq(sprite.sharedMaterial.name, 'ClikeWhite')", 0.1, "assert(sprite.color.g < 0.21) eq(sprite.color.a, 1)");
        Run("""
            item.sceneObject:SetActive(false) item.sceneObject:SetActive(true)
            eq(sprite.color.b, 1) eq(sprite.sharedMaterial.name, 'SpritesDefault')
            """);
    }

    [Fact]
    public void AnItemSwitchedOffForgetsItsMoveAndTellsItsScriptOfItsLife()
    {
        Run("""
            item = spawn('Tree', LuaItem)
            item:BindLua { OnEnable = note('on'), OnDestroy = note('gone') }
            item.transform.position = V3(0.52, 0, 0)
            local goal = make(LuaGrid).transform goal.position = V3(50, 0, 0)
            item:SetTarget(goal) item:SetIsMover(true) item.MoverOverCallBack = note('never')
            item.sceneObject:SetActive(false) item.sceneObject:SetActive(true)
            eq(item.MoverOverCallBack, nil)
            item:GetComponent(LuaClickBox).onClick = function(box) eq(box, item.transform)
                Engine.Object.DestroyImmediate(box.sceneObject) end
            """, 0.1, "at(item.transform.position, 0.52, 0)");
        // A press alone is no click, so 'on' is all that is noted yet. The release calls onClick,
        // which destroys the item.
        Rig.Press(new(660, 360));
        Run("hear('on')");
        Rig.Release();
        Run("hear('gone')");
    }

    [Fact]
    public void KeysNeverRepeat()
    {
        // Shifts the origin by wanted minus present time, so that the keys are made at a fixed
        // instant and the monster's can be matched against a fixed pattern.
        Rig.Clock.Origin += DateTimeOffset.FromUnixTimeMilliseconds(1_600_000_000_001) - Rig.Clock.GetUtcNow();
        // The dragon's keys go on from 4097 to 4098 although the script sets autoincrement to 0 in
        // between.
        Run("""
            local dragon = make(LuaDragon)
            dragon:SetIndex(9) eq(dragon.dragonkey, '4096') dragon:SetIndex(9) eq(dragon.dragonkey, '4097')
            LuaDragon.autoincrement = 0
            dragon:SetIndex(9) eq(dragon.dragonkey, '4098')
            make(LuaGameMrg)
            local monster = make(LuaMonster)
            monster:SetIndex(7) assert(monster.monsterkey:match('^726401%d%d?$'))
            """, 0.04, "eq(LuaDragon.autoincrement, 0)");
    }

    [Fact]
    public void TicksRunEveryFrameAndUsedOnesAreReleased()
    {
        Run("""
            make(LuaGameMrg):SetCallAction(function(dt) step = dt end)
            monster, box = make(LuaMonster), make(LuaClickBox)
            monster:SetCallAction(function() end) box.onClick = print
            """, 0.04, "near(step, 0.02)");
        // Taken while the objects still exist. The tick function must be released with its
        // monster, whereas the handle of onClick stays alive.
        LuaFunction[] handles = [Rig.Eval<LuaMonster>("monster").OnUpTime!, Rig.Eval<LuaClickBox>("box").onClick!];
        Run("Engine.Object.Destroy(monster) Engine.Object.Destroy(box)", 0.02);
        Assert.Equal([false, true], handles.Select(handle => handle.IsAlive));
    }

    /// <summary>
    /// Counted from the second play(), the monster's clip is gone by 1.5 seconds, the cell's source
    /// between 1.5 and 3.5, and the effect's between 3.5 and 5.5. An unknown sound or an inactive
    /// object gives nil.
    /// </summary>
    [Fact]
    public void SoundsAreClearedAfterTheirTime()
    {
        Run("""
            cell, effect, monster = make(LuaGrid), make(LuaEffect), make(LuaMonster)
            function play() for _, each in ipairs { cell, effect, monster } do assert(each:PlaySound(3).isPlaying) end end
            play() cell:ClearAudio() eq(cell:PlaySound(99), nil)
            """, 2);
        Run("play()", 1.5, "assert(cell.audioSource.clip) eq(monster.audioSource.clip, nil)");
        Run("", 2, "eq(cell:GetComponent(Engine.AudioSource), nil) assert(effect.audioSource)");
        Run("cell.sceneObject:SetActive(false) eq(cell:PlaySound(3), nil)", 2, "eq(effect.audioSource, nil)");
    }

    /// <summary>
    /// A press on the button is told too, but with false; presses beside it pass true. The three
    /// frames of touches give just two notes, so going down and lifting do not both count.
    /// </summary>
    [Fact]
    public void PressesAreRelayedUnlessOnTheUI()
    {
        AddButton();
        Run("drag = make(LuaDragObject) drag.MoserClick, drag.MoserClick2 = note('1'), note('2')", 0.02);
        Rig.Click(new(150, 150));
        Run("hear('1false')");
        Touch((1, Began, 500, 500));
        Touch((2, Began, 600, 500));
        Touch((1, Ended, 500, 500));
        Run("hear('1true 2true')");
    }

    [Fact]
    public void ALabelFollowsItsObjectWhileThatIsInView()
    {
        TestContent.Spawn(
            """{ "name": "Tag", "components": { "RectTransform": {}, "LuaUIFlow": {} } }""",
            MyCamera.instance.MapUICanvas!.Transform);
        Run("""
            label, goal = Engine.SceneObject.Find('Tag'):GetComponent(LuaUIFlow), make(LuaGrid).transform
            label:SetCarmer(cam.MapUICamera, cam.GetCamera) label:SetTarget(goal) label:SetIsCheckView(true)
            label.ShowStopCallBack = note('unseen') goal.position = V3(2, 1, 0)
            """, 0.04, "at(label.transform.anchoredPosition, 72, 36)");
        // Out of view, the label keeps its last place, and 'unseen' is noted once in five frames.
        Run("goal.position = V3(99, 0, 0)", 0.1, "hear('unseen') at(label.transform.anchoredPosition, 72, 36)");
        Run("goal.position = V3(-1, 0, 0)", 0.02,
            "at(label.transform.anchoredPosition, -36, 0) Engine.Object.Destroy(goal.sceneObject)");
        // Two frames run without the goal; an error logged in them fails the test in Dispose.
        Rig.Step(2);
    }

    /// <summary>Sends a dragon of size 2, at 2 units a second, to (6, 0) and from there on to (6, 1).</summary>
    private void Walk(double seconds, string then = "") => Run("""
        dragon = spawn('Dragon', LuaDragon)
        body = dragon.transform:Find('body')
        dragon:SetBody(body) dragon:SetBodySzie(2) dragon:SetSpeedTime(2) dragon:SetDis(0.01) dragon:SetTargetPos(V3(6, 0, 0))
        dragon:SetLuaRunCallBack(function() dragon:SetTargetPos(V3(6, 1, 0)) dragon:SetLuaRunCallBack(note('there')) end)
        """, seconds, then);
}
