-- A dragon that strolls over open land. A tap makes it cheer and gives it the name tag.
local Items = require("Config.Items")
local Land = require("Game.Land")
local Language = require("Common.Language")
local Sound = require("Common.Sound")
local Stage = require("Game.Stage")

local SPEED, CHEER_SECONDS, NAMES = 1.1, 1.8, 6
local DIRECTIONS = { { 1, 0 }, { -1, 0 }, { 0, 1 }, { 0, -1 } }

local Dragon = { all = {} }
Dragon.__index = Dragon

local tagged

function Dragon.New(id, x, y)
    local object = Stage.Spawn(RESTYPE.Dragon, Items[id].template, Stage.PositionOf(x, y))
    local walker = object:GetComponent(LuaDragon)
    walker.dragonId = id
    walker:SetBody(object.transform:Find("body"))
    walker:SetBodySzie(1)

    local nameId = "dragon." .. #Dragon.all % NAMES + 1
    local dragon = setmetatable({ object = object, walker = walker, nameId = nameId, x = x, y = y }, Dragon)
    table.insert(Dragon.all, dragon)
    Land.CellAt(x, y).isTaken = true
    dragon:Rest("idle_stop", math.random() * 2)
    walker.OnUpTime = function(seconds) dragon:Update(seconds) end
    Stage.OnTap(object, function() dragon:Cheer() end)
    return dragon
end

function Dragon:Rest(animation, seconds)
    self.walker:SetIsMover(false)
    self.walker:SetPlayAnima(animation, true)
    self.restLeft = seconds
end

function Dragon:Update(seconds)
    if self.restLeft then
        self.restLeft = self.restLeft - seconds
        if self.restLeft <= 0 then
            self:Stroll()
        end
    end
end

-- Walks a few cells in a straight line, as far as they are free.
function Dragon:Stroll()
    local dx, dy = unpack(DIRECTIONS[math.random(#DIRECTIONS)])
    Land.CellAt(self.x, self.y).isTaken = false
    for _ = 1, math.random(3) do
        if Land.IsFree(self.x + dx, self.y + dy) then
            self.x, self.y = self.x + dx, self.y + dy
        end
    end
    Land.CellAt(self.x, self.y).isTaken = true

    local walker, goal = self.walker, Stage.PositionOf(self.x, self.y)
    if Engine.Vector3.Distance(goal, self.object.transform.position) < 0.2 then
        return self:Rest("idle_stop", 1)
    end
    self.restLeft = nil
    walker:SetDis(0.05)
    walker:SetSpeedTime(SPEED)
    walker:SetTargeAngle(goal)
    walker:SetTargetPos(goal)
    walker:SetPlayAnima("walk", true)
    walker:SetLuaRunCallBack(function() self:Rest("idle_stop", 1 + math.random() * 3) end)
end

function Dragon:Cheer()
    self:Rest("cheer", CHEER_SECONDS)
    self:TakeNameTag()
    Stage.PlayEffect("Hearts", self.object.transform:Find("overhead").position)
    Sound.Play("chirp")
end

function Dragon:TakeNameTag()
    tagged = self
    local tag = Stage.Find("Labels/NameTag", LuaUIFlow)
    tag:SetCarmer(Stage.camera.MapUICamera, Stage.camera.GetCamera)
    tag:SetTarget(self.object.transform:Find("overhead"))
    Dragon.RefreshNameTag()
end

function Dragon.RefreshNameTag()
    Stage.Find("Labels/NameTag/Text", Engine.Text).text = Language.Text(tagged.nameId)
end

return Dragon
