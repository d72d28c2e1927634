/*
 * Calls MyUtil's colour, tween, pointer and placement functions from Lua on one small Panel tree.
 * The constructor spawns the tree and defines the Lua globals that the tests' scripts share; count
 * serves as a callback, so calls tells how many effects have finished. StepSeconds advances the
 * tweens between scripts, and eq and fails do the checking inside Lua.
 */
using Engine.UI;

public sealed class VisualFunctionTests : IDisposable
{
    private readonly HostRig rig = new();

    public VisualFunctionTests()
    {
        // White keeps the default text colour and has an outline, Red shows what happens to a
        // label with its own colour, and Hidden is inactive so that tests can tell whether a
        // function reaches such children.
        TestContent.Spawn("""
            { "name": "Panel", "layer": "UI", "components": { "Image": {}, "Button": {}, "CanvasGroup": {}, "ScrollView": {} },
              "children": [
                { "name": "White", "components": { "Text": { "text": "12.5" }, "Outline": {} } },
                { "name": "Red", "components": { "Text": { "color": "#f00" } } },
                { "name": "Hidden", "active": false, "components": { "Image": {} } }] }
            """, UIBuilder.NewCanvas().Transform);
        // These names must be globals, because later Run calls are separate chunks that could not
        // see locals.
        rig.Run("""
            panel = Engine.SceneObject.Find('Panel')
            function part(name, class) return panel.transform:Find(name):GetComponent(class) end
            white, red, hidden = part('White', Engine.Text), part('Red', Engine.Text), part('Hidden', Engine.Image)
            calls = 0
            function count() calls = calls + 1 end
            """);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Graying halves white labels and skips the red one, but ungraying paints active graphics
    /// white, so red loses its own colour. Colour and alpha calls skip the inactive child, whereas
    /// the layer and activation calls reach it. SetImageColor takes 0 to 255, SetImageAlpha 0 to 1.
    /// A colour name that cannot be read gives alpha 0.
    /// </summary>
    [Fact]
    public void ColoursReachTheActiveTreeOnly() => rig.Run("""
        MyUtil.GrayAll(panel, true)
        eq(white.color.r, 0.5) eq(red.color.r, 1) eq(red.color.g, 0) eq(hidden.color.r, 1)
        eq(panel:GetComponent(Engine.Image).color.r, 0.5) eq(panel:GetComponent(Engine.Button).enabled, false)
        MyUtil.GrayAll(panel, false)
        eq(red.color.g, 1)
        MyUtil.SetImageColor(panel, 255, 0, 255, 255) MyUtil.SetImageAlpha(panel, 0.25)
        eq(white.color.g, 0) eq(white.color.a, 0.25) eq(hidden.color.a, 1)

        MyUtil.SetLineColor('00ff00', white.sceneObject)
        eq(part('White', Engine.Outline).effectColor.g, 1)
        eq(MyUtil.ConvertColor('red').r, 1) eq(MyUtil.ConvertColor('#no').a, 0)
        fails('no outline', MyUtil.SetLineColor, '00ff00', panel)
        fails('no movement type 3', MyUtil.SetScrollRectMovementType, panel:GetComponent(Engine.ScrollView), 3)
        MyUtil.SetLayerMask(panel, 'Default') eq(hidden.sceneObject.layer, 0)
        MyUtil.SetActiveAndChild(panel.transform, true) eq(hidden.sceneObject.activeSelf, true)
        """);

    [Fact]
    public void ANumberCountsInWholeStepsAndAReplacedTweenNeverCallsBack()
    {
        // The tween on red is handed to the one on white as the tween to replace, and that one is
        // replaced in the next script. Both have error as their callback, so a call from either
        // would raise a Lua error.
        rig.Run("tween = MyUtil.RunTextNum(white, 1, 99, MyUtil.RunTextNum(red, 1, 5, nil, error), error)");
        rig.Run("MyUtil.RunTextNum(white, 1, 20, tween, count)");
        rig.StepSeconds(0.5);
        // The count starts from the label's own 12.5 and runs to 20, and parsing as an int proves
        // that no fraction is shown halfway.
        Assert.InRange(int.Parse(rig.Eval<string>("white.text")), 13, 19);
        rig.StepSeconds(0.6);
        // Text that is not a number makes the call fail, but the tween it was given has been
        // stopped by then.
        rig.Run("""
            eq(white.text, '20') eq(red.text, '') eq(calls, 1)
            tween = MyUtil.RunAlpha(panel:GetComponent(Engine.CanvasGroup), 1, 0, 1, nil, count)
            red.text = 'many'
            fails('many', MyUtil.RunTextNum, red, 1, 5, tween, count)
            eq(tween.isActive, false)
            """);
        // Neither replaced tween may have reached its error callback.
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void FillsScrollsAndMovesArriveAndCallBack()
    {
        UIBuilder.NewCanvas().Child().Scrolling(Axis.Vertical, 500).Name = "List";
        // Three of the four moves carry count and the last has no callback, so calls must end at
        // 3. RunScrollRect2 is checked by world position and RunScrollRect3 by local position.
        rig.Run("""
            image, list = panel:GetComponent(Engine.Image), Engine.SceneObject.Find('List'):GetComponent(Engine.ScrollView)
            MyUtil.RunFillmount(image, 1, 0.25, nil, count)
            MyUtil.RunScrollRect(list, 1, 0.5, nil, count, false)
            MyUtil.RunScrollRect2(white.transform, 1, Engine.Vector3.New(3, 4, 0), nil, count)
            MyUtil.RunScrollRect3(red.transform, 1, Engine.Vector3.New(5, 6, 0), nil, nil)
            """);
        // The moves last one second; the extra tenth takes them past their end.
        rig.StepSeconds(1.1);
        rig.Run("""
            eq(calls, 3) eq(image.fillAmount, 0.25) eq(list.verticalPosition, 0.5)
            eq(white.transform.position.y, 4) eq(red.transform.localPosition.y, 6)
            """);
    }

    /// <summary>
    /// Lua still holds red after its object is destroyed, and Gray must treat it like nil.
    /// Functions that need an object fail instead, with their own name in the message.
    /// </summary>
    [Fact]
    public void AMissingGraphicIsIgnoredButAMissingObjectIsAnError() => rig.Run("""
        Engine.Object.DestroyImmediate(red.sceneObject)
        MyUtil.Gray(nil, true) MyUtil.Gray(red, true) MyUtil.GrayRaw(nil, true) MyUtil.Black(nil)
        MyUtil.SetSpriteMaskInteraction(nil) MyUtil.SpriteRendererToRawImag(nil) MyUtil.SetMeshRendererLayer(nil, 1)
        eq(MyUtil.GetUIMaterial(nil), nil)
        fails('MyUtil.maskInteractionInSide', MyUtil.maskInteractionInSide, nil)
        fails('MyUtil.GrayAll', MyUtil.GrayAll, nil, true)
        """);

    [Fact]
    public void PathsAndSpringsEndWhereTheyShould()
    {
        // A path without an object returns nil but still calls back at once, so a script waiting
        // on it is not stuck. The second scale call replaces the first while it runs, so the scale
        // restarts from 2 and settles at 1.
        rig.Run("""
            local points = { Engine.Vector3.New(10, 0, 0), Engine.Vector3.New(10, 10, 5) }
            eq(MyUtil.RunPath(nil, points, 1, 1, nil, nil, count), nil) eq(calls, 1)
            thing = Engine.SceneObject.New('Thing').transform
            path = MyUtil.RunPath(thing, points, 1, 1, nil, nil, count)
            MyUtil.DOScaleByOutElastic(red.transform, 3, 1) MyUtil.DOScaleByOutElastic(red.transform, 2, 1)
            eq(red.transform.localScale.x, 2)
            """);
        rig.StepSeconds(1.1);
        rig.Run("eq(calls, 2) eq(thing.position.z, 5) eq(path.isActive, false) eq(red.transform.localScale.x, 1)");
    }

    [Fact]
    public void PointerTestsFollowTheTouch()
    {
        // Asks whether a press, the pointer and a release are over the UI, in that order, as three
        // words. The Lua is left open so that Touch can append the expected words and the closing
        // bracket.
        const string States = "eq(('%s %s %s'):format(tostring(MyUtil.IsClickDownOverUI()), "
            + "tostring(MyUtil.IsPointerOverUIObject()), tostring(MyUtil.IsClickUpOverUI())), ";
        rig.Step();
        Touch(TouchPhase.Began, "true true false");
        Touch(TouchPhase.Ended, "false true true");
        // Off the UI layer the panel no longer counts for IsPointerOverUIObject, while
        // IsClickDownOverUI still sees it.
        rig.Run("MyUtil.SetLayerMask(panel, 'Default')");
        Touch(TouchPhase.Began, "true false false");

        void Touch(TouchPhase phase, string expected)
        {
            rig.Engine.Input.SetTouch(0, phase, Screen.Size / 2);
            // The phase takes effect with the next frame, so the step must come before the
            // questions.
            rig.Step();
            rig.Run($"{States}'{expected}')");
        }
    }

    [Fact]
    public void AnElementFollowsATargetInTheWorld()
    {
        // The camera shares x 1 with the target, which is level with the top edge of its view. The
        // element therefore lands at 0 + 7 across and half the screen height - 10 up. SetUiPos
        // shifts x by -50 and y by 50, so (5, -5) becomes (-45, 45), and z is kept.
        TestContent.Spawn("""{ "name": "Eye", "position": [1, 0, -10], "components": { "Camera": {} } }""");
        rig.Run("""
            local eye, target = Engine.SceneObject.Find('Eye'):GetComponent(Engine.Camera), Engine.SceneObject.New('Target')
            target.transform.position = Engine.Vector3.New(1, 5, 0)
            MyUtil.CheckLastPos(red.rectTransform, eye, target.transform, panel.transform, nil, 7, -10)
            local at = red.rectTransform.anchoredPosition
            eq(at.x, 7) eq(at.y, Engine.Screen.height / 2 - 10)
            MyUtil.SetUiPos(white.sceneObject, Engine.Vector3.New(5, -5, 2))
            at = white.transform.localPosition
            eq(at.x, -45) eq(at.y, 45) eq(at.z, 2)
            """);
    }

    [Fact]
    public void ABadPictureIsLoggedAndStillGivesATexture()
    {
        string picture = Convert.ToBase64String(LooksRig.Split(8).EncodeToPng());
        // A readable picture keeps its own size of 8 and ignores the 2 asked for. Bad Base64 and
        // bytes that are no picture give a blank of the requested size, except that a zero side
        // makes it fall back to the screen's.
        rig.Run($"""
            eq(MyUtil.ConvertToTexture('{picture}', 2, 2).width, 8)
            eq(MyUtil.ConvertToTexture('not Base64!', 0, 5).height, Engine.Screen.height)
            eq(MyUtil.ConvertToTexture('AAAA', 3, 5).height, 5)
            """);
        // The two bad inputs log one line each, and the good one logs none.
        Assert.Equal(2, rig.Errors.Count(line => line.Contains("sdk 图片转换：")));
    }
}
