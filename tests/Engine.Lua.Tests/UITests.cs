namespace Engine.Lua.Tests;

public class UITests
{
    [Fact]
    public void ScriptsBuildAndHearWidgets()
    {
        using var rig = new ScriptRig();
        var screen = Gallery.Spawn();
        rig.Lua.SetGlobal("cards", screen.Find("Cards"));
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
        Assert.Equal("40 1 0 1 click true", rig.Lua.DoString<string>("return table.concat(heard, ' ')"));
        Assert.Empty(rig.Errors);
    }
}
