-- A fruit tree: a tap picks it, and it ripens again after a while.
local Hud = require("UIV.Hud")
local Sound = require("Common.Sound")
local Stage = require("Game.Stage")
local Toast = require("UIV.Toast")

local CROWN = Engine.Vector3.New(0, 1.7, 0)
local BENDS = { -0.1, -0.3, -0.5 } -- one fruit flies along each

local Tree = { all = {} }
Tree.__index = Tree

function Tree.New(object, kind)
    local crop = object.transform:Find("body/crop"):GetComponent(Engine.SpriteRenderer)
    crop.sprite = Stage.Sprite("crop_" .. kind.fruit)

    local tree = setmetatable({ object = object, kind = kind, crop = crop }, Tree)
    Stage.OnTap(object, function() tree:Pick() end)
    table.insert(Tree.all, tree)
    return tree
end

function Tree:Shake()
    local animator = self.object:GetComponent(Engine.Animator)
    animator.enabled = true
    animator:Play("shake")
end

function Tree:Pick()
    self:Shake()
    if self.ripening then
        Toast.Show("map.unripe")
        return Sound.Play("refuse")
    end

    local crown = self.object.transform.position + CROWN
    for _, bend in ipairs(BENDS) do
        Hud:Collect(self.kind.fruit, Stage.camera.GetCamera:WorldToScreenPoint(crown), bend)
    end
    Stage.PlayEffect("Leaves", crown)
    Sound.Play("pick")

    self.crop.enabled = false
    self.ripening = TimerManager.runTimeOnce(self.kind.ripensIn, function() self:Ripen() end)
end

function Tree:Ripen()
    if self.ripening and not IsNull(self.object) then
        TimerManager.RemoveTimer(self.ripening)
        self.ripening, self.crop.enabled = nil, true
        self:Shake()
    end
end

function Tree.RipenAll()
    for _, tree in ipairs(Tree.all) do
        tree:Ripen()
    end
end

return Tree
