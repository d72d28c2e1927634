-- One line of text that shows for a moment above everything else.
local Language = require("Common.Language")
local Panel = require("UIV.Panel")

local Tweens = Engine.Tweens
local SECONDS, PADDING = 2.5, 84

local Toast = Panel.Define("Toast", Panel.TIPS)

function Toast.Show(textId)
    if not Toast.object then
        return
    end
    local label, plate = Toast:Find("Plate/Text", Engine.Text), Toast:Find("Plate")
    label.text = Language.Text(textId)
    plate.sizeDelta = Engine.Vector2.New(label.preferredWidth + PADDING, plate.sizeDelta.y)

    local group = Toast.object:GetComponent(Engine.CanvasGroup)
    Tweens.Kill(group)
    Tweens.Fade(group, 1, 0.15)
    Tweens.Fade(group, 0, 0.4):SetDelay(SECONDS)
end

return Toast
