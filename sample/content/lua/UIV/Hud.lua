-- The counters and buttons over the map.
local Panel = require("UIV.Panel")
local Sound = require("Common.Sound")
local Wallet = require("Data.Wallet")

local Tweens, Vector3 = Engine.Tweens, Engine.Vector3
local COUNTERS = { "apple", "pear", "cherry", "coin", "gem" }
local FLIGHT_SECONDS = 0.7

local Hud = Panel.Define("Hud", Panel.MAIN)
local inFlight = {} -- by counter: what the wallet has already, but the counter does not show yet

function Hud:OnOpen()
    for _, name in ipairs(COUNTERS) do
        inFlight[name] = 0
        self:Find(name .. "/Icon", Engine.Image).sprite = Panel.Icon(name)
    end
    for _, name in ipairs { "Shop", "Notice", "Settings" } do
        self:OnClick(name, function() require("UIV." .. name):Open() end)
    end
end

function Hud:Refresh()
    for _, name in ipairs(COUNTERS) do
        self:Find(name .. "/Amount", Engine.Text).text = tostring(math.max(0, Wallet.Get(name) - inFlight[name]))
    end
end

-- The HUD closes only when the host restarts, which clears the canvas but knows nothing of the map.
function Hud:OnClose()
    Game.Leave()
end

-- Adds one to the wallet, and flies its icon to the counter from a point of the screen. A greater `bend` flies wider.
function Hud:Collect(name, screenPoint, bend)
    Wallet.Add(name, 1)
    if not self.object then
        return -- picked before the HUD has opened, which shows the wallet as it opens
    end
    inFlight[name] = inFlight[name] + 1

    local pool, icon = GameObjectPool.instance, self:Find(name .. "/Icon")
    local flyer = pool:CreateObject(RESTYPE.UI, "Flyer", nil, "ui/hud")
    flyer.transform:SetParent(self.object.transform, false)
    flyer:GetComponent(Engine.Image).sprite = Panel.Icon(name)

    local start = Vector3.New(screenPoint.x, screenPoint.y, 0)
    flyer:GetComponent(FlightCurve):SetLuaPosition(start, icon.position, function()
        pool:SetCollectObject(RESTYPE.UI, "Flyer", flyer)
        inFlight[name] = inFlight[name] - 1
        self:Refresh()
        Tweens.Kill(icon, true)
        Tweens.Scale(icon, 1.3, 0.2):From()
        Sound.Play("coin")
    end, bend, FLIGHT_SECONDS + math.abs(bend) / 2)
end

return Hud
