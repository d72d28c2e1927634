/*
 * Builds and uses widgets from Lua, once inside an existing gallery screen and once from an empty
 * scene. Scripts set up components and listeners, the test then clicks, types and drags at screen
 * positions, and what the listeners recorded is compared. Input comes after a step, so that the
 * widgets have been laid out, and results stay in Lua globals for the closing checks.
 */
namespace Engine.Lua.Tests;

public class UITests
{
    [Fact]
    public void ScriptsBuildAndHearWidgets()
    {
        using var rig = new ScriptRig();
        var screen = Gallery.Spawn();
        rig.Lua.SetGlobal("cards", screen.Find("Cards"));
        // The order of these statements fixes the order of the text expected below. The height is
        // recorded at once, as Layout.Flush does not wait for a frame, and the slider reports
        // before the scroll view has a listener.
        rig.Lua.DoString("""
            heard = {}
            local function say(text) heard[#heard + 1] = tostring(text) end
            local made = Engine.SceneObject.New("Made")
            made:AddComponent(Engine.Image).color = Engine.Color.New(1, 0, 0, 1)
            made.transform:SetParent(cards:Find("Controls"), false)
            made:AddComponent(Engine.LayoutElement).preferredHeight = 40
            Engine.Layout.Flush()
            say(made.transform.size.y)

            local function dropped() say("dropped") end
            local button = made:AddComponent(Engine.Button)
            button.onClick:AddListener(function() say("click") end)
            button.onClick:AddListener(dropped)
            button.onClick:RemoveListener(dropped)
            made:AddComponent(Engine.EventTrigger):AddListener(Engine.EventKind.PointerDown, function(e) say(e.clickCount) end)
            cards:Find("Controls/Fruit/Pear"):GetComponent(Engine.Toggle).onValueChanged:AddListener(say)
            local slider = cards:GetComponentInChildren(Engine.Slider)
            slider.onValueChanged:AddListener(say)
            slider.value = 7
            cards:GetComponentInChildren(Engine.ScrollView).onValueChanged:AddListener(function(at) say(at.x) end)
            """);
        rig.Step();
        rig.Click(screen.Find("Cards/Controls/Made")!.Area().Center);
        rig.Click(screen.Find("Cards/Controls/Fruit/Pear")!.Area().Center);
        // In order: the height 40, the slider's value 7 held to 1, the scroll view's x of 0, the
        // pointer's click count 1, the button's click and the toggle's new state. The word
        // "dropped" is missing because that listener was removed.
        Assert.Equal("40 1 0 1 click true", rig.Lua.DoString<string>("return table.concat(heard, ' ')"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AScriptBuildsAScreenFromNothing()
    {
        using var rig = new ScriptRig();
        // The make helper returns the component it added last, which is why the text field has to
        // ask the Outline for its Text again. Field, scroll, label and gauge are globals because
        // the closing chunk or later statements read them. The row places its children from left
        // to right, and the positions used below depend on that order and on the sizes.
        rig.Lua.DoString("""
            local E, V = Engine, Engine.Vector2
            function make(parent, ...)
                local obj, last = E.SceneObject.New("Part")
                if parent then obj.transform:SetParent(parent.transform, false) end
                for _, class in ipairs { ... } do last = obj:AddComponent(class) end
                return last
            end
            local scaler = make(nil, E.Canvas, E.CanvasRaycaster, E.CanvasScaler)
            scaler.referenceSize = V(640, 360)
            local row = make(scaler, E.CanvasGroup, E.HorizontalLayout)
            row.transform:Stretch()
            row.childAlignment, row.padding = E.Alignment.LowerLeft, E.Vector4(10, 10, 0, 0)

            field = make(row, E.Image, E.InputField)
            field.textComponent, field.contentType = make(field, E.Text, E.Outline):GetComponent(E.Text), E.InputContent.Integer
            field.onEndEdit:AddListener(function(text) typed = text end)

            scroll = make(row, E.RawImage, E.Mask, E.ScrollView)
            local grid = make(scroll, E.GridLayout)
            grid.cellsPerLine, grid.transform.pivot = 1, V(0.5, 1)
            grid.sceneObject:AddComponent(E.SizeFitter).vertical = E.SizeFit.Preferred
            scroll.content, scroll.movement = grid.transform, E.ScrollMovement.Clamped
            for i = 1, 3 do label = make(grid, E.Text); label.text = "<b>第" .. i .. "</b>" end
            assert(label.preferredWidth > 14 and label.font == E.Font.default)

            gauge = make(row, E.Image)
            gauge.type, gauge.fillMethod = E.ImageType.Filled, E.FillMethod.Clockwise
            E.Tweens.Fill(gauge, 0.25, 9):SetEase(E.Curve.Linear(0, 0, 1, 1))
            E.Tweens.Fade(row:GetComponent(E.CanvasGroup), 0.5, 0.02):SetLoops(2, E.LoopType.Yoyo)
            """);
        rig.Step();
        // This click gives the field the focus, so that the typed text goes there.
        rig.Click(new(100, 100));
        // The field takes integers, so the x is dropped and "42" remains.
        rig.Engine.Input.Type("4x2");
        // A click on the scroll view ends the edit, and that fires onEndEdit and sets typed.
        rig.Click(new(300, 50));
        rig.Step();
        // Pulls the content up much further than it can go; with clamped movement it stops at its
        // end, where verticalPosition is 0.
        rig.Drag(new(300, 50), new(300, 700));
        // The gauge's tween lasts 9 seconds and is still running here. Killing it with true jumps
        // to its end, hence a fill of exactly 0.25, and the returned 1 counts that tween without
        // the fade, whose target is the CanvasGroup.
        rig.Lua.DoString("""
            assert(typed == "42" and field.text == "42", typed)
            assert(scroll.verticalPosition == 0 and scroll.content.size.y == 300)
            assert(Engine.EventSystem.ObjectAt(Engine.Vector2(500, 100)) == gauge.sceneObject)
            assert(Engine.Tweens.Kill(gauge, true) == 1 and gauge.fillAmount == 0.25)
            """);
        Assert.Empty(rig.Errors);
    }
}
