-- What all panels share. The panel Shop is the template Shop in the bundle ui/shop, driven by the global table ShopPanel.
-- A panel fills in OnOpen (once), Refresh (also after a change of language) and OnClose.
local Sound = require("Common.Sound")

local SHADE = 0.6

local Panel = { WINDOWS = 1, MAIN = 2, TIPS = 3 } -- the host's canvas layers
Panel.__index = Panel

local windows = {} -- the open ones, the topmost last
local icons

local function nothing() end
Panel.OnOpen, Panel.Refresh, Panel.OnClose = nothing, nothing, nothing

local function forget(window)
    for index = #windows, 1, -1 do
        if windows[index] == window then
            table.remove(windows, index)
        end
    end
end

function Panel.Define(name, layer)
    local panel = setmetatable({ name = name, layer = layer }, Panel)

    -- The life events of the panel's LuaBehaviour.
    panel.Awake, panel.Start, panel.OnDisable = nothing, nothing, nothing
    function panel.OnEnable()
        if panel.object then
            panel:Refresh()
        end
    end
    function panel.OnDestroy()
        panel:OnClose()
        forget(panel)
        panel.object, panel.isOpen = nil, false
    end

    _G[name .. "Panel"] = panel
    return panel
end

function Panel:Open()
    if self.isOpen then
        return
    end
    self.isOpen, self.isClosing = true, false
    Kestrune.LuaHelper.GetPanelManager():CreatePanel("ui/" .. self.name, self.name, self.name .. "Panel", function(object)
        self.object, self.behaviour = object, object:GetComponent(Kestrune.LuaBehaviour)
        if self.layer == Panel.WINDOWS then
            self:PopUp()
        end
        self:OnOpen()
        self:Refresh()
    end, self.layer)
end

function Panel:PopUp()
    windows[#windows + 1] = self
    self.behaviour:AddClick(self:Find("Frame/Close").sceneObject, function() self:Close() end)
    Engine.Tweens.Fade(self.object:GetComponent(Engine.Image), SHADE, 0.2)
    self.object:GetComponent(GlidraCtrl):PlayOpenTween(nil, 0)
    Sound.Play("open")
end

function Panel:Close()
    if not self.object or self.isClosing then
        return
    end
    self.isClosing = true
    if self.layer ~= Panel.WINDOWS then
        return self.behaviour:Close()
    end
    forget(self)
    Engine.Tweens.Fade(self.object:GetComponent(Engine.Image), 0, 0.2)
    self.object:GetComponent(GlidraCtrl):PlayCloseTween(function() self.behaviour:Close() end)
    Sound.Play("close")
end

-- A child's transform, or its component of a class.
function Panel:Find(path, class)
    local child = assert(self.object.transform:Find(path), path)
    return class and child:GetComponent(class) or child
end

function Panel:OnClick(path, action)
    self.behaviour:AddClick(self:Find(path).sceneObject, function()
        Sound.Play("click")
        action()
    end)
end

function Panel.TopWindow()
    return windows[#windows]
end

function Panel.Icon(name)
    icons = icons or CoreMgr.assetBundle:LoadObject("ui/common", "Common")
    return icons:GetSprite(name)
end

return Panel
