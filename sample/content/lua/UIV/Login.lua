-- Signs in through the publisher's SDK, and then asks the game server for the player's home.
local Language = require("Common.Language")
local Panel = require("UIV.Panel")
local Sdk = require("Common.Sdk")

local Login = Panel.Define("Login", Panel.MAIN)

local function show(textId, canPlay)
    Login:Find("Card/Status", Engine.Text).text = Language.Text(textId)
    Login:Find("Card/Play", Engine.Button).interactable = canPlay
end

function Login.SignIn()
    show("login.connecting", false)
    Sdk.SignIn(function(succeeded)
        if succeeded then
            Game.Connect()
        elseif Login.object then
            show("login.failed", true)
        end
    end)
end

function Login:OnOpen()
    show("login.welcome", true)
    self:Find("Version", Engine.Text).text = Game.record.version
    self:OnClick("Card/Play", Login.SignIn)
    Engine.Tweens.Scale(self:Find("Card"), 0.6, 0.4):From():SetEase(Engine.Ease.OutBack)
end

return Login
