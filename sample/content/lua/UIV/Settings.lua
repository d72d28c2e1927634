-- Volumes, which the host stores by itself, the language, and signing out.
local Language = require("Common.Language")
local Panel = require("UIV.Panel")
local Sound = require("Common.Sound")

local Settings = Panel.Define("Settings", Panel.WINDOWS)

local function bindSlider(row, value, onChange)
    local slider = Settings:Find("Frame/" .. row .. "/Slider", Engine.Slider)
    slider.value = value
    slider.onValueChanged:AddListener(onChange)
    return slider
end

local function switchTo(code)
    Language.Set(code)
    Sound.Play("click")
    -- Labels and panels read their texts again when they are enabled.
    for _, path in ipairs { "Canvas/MainUI", "Canvas/ChildUI" } do
        local layer = Engine.SceneObject.Find(path)
        layer:SetActive(false)
        layer:SetActive(true)
    end
    require("Game.Dragon").RefreshNameTag()
end

function Settings:OnOpen()
    local audio = AudioManager.instance
    bindSlider("Music", audio.MusicVolume, function(volume) audio:ChangeMusicVolume(volume) end)
    local sounds = bindSlider("Sound", audio.SoundVolume, function(volume) audio:ChangeSoundVolum(volume) end)
    self.behaviour:AddPointerUp(sounds.sceneObject, function() Sound.Play("coin") end)

    self:Find("Frame/Language/" .. Language.code, Engine.Toggle).isOn = true
    for _, code in ipairs { "en", "zh_CN" } do
        self.behaviour:GetToggle("Frame/Language/" .. code, function(isOn)
            if isOn and code ~= Language.code then
                switchTo(code)
            end
        end)
    end

    self:OnClick("Frame/SignOut", function()
        SDKCenterMgr.Logout()
        StartLogic.Instance:ReStartUpData()
    end)
end

function Settings:OnClose()
    Engine.Preferences.Save()
end

return Settings
