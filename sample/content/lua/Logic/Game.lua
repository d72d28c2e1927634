-- The road through the game. The host calls the functions whose names begin with On.
local json = require("cjson")
local Home = require("Game.Home")
local Hud = require("UIV.Hud")
local Login = require("UIV.Login")
local Panel = require("UIV.Panel")
local Sdk = require("Common.Sdk")
local Sound = require("Common.Sound")
local Stage = require("Game.Stage")
local Toast = require("UIV.Toast")

local POLLS_TO_QUIT = 15

Game = {}

local backKeyPolls = 0

-- A press closes the top window; holding the key quits.
local function watchBackKey()
    if not Engine.Input.GetKey(Engine.Key.Escape) then
        backKeyPolls = 0
    end
    if Engine.Input.GetKeyDown(Engine.Key.Escape) then
        local window = Panel.TopWindow()
        if window then
            window:Close()
        else
            Toast.Show("back.hold")
        end
    end
end

function Game.OnWorkMode(workMode)
    Game.workMode = workMode
end

function Game.OnPlatformData(_, record)
    Game.record = json.decode(record)
end

function Game.OnInitOK()
    print(("Orchard Haven %s is running (%s)"):format(Game.record.version, Game.workMode))
    UpdateEvent:Add(watchBackKey)
    Sdk.Start()
    Sound.PlayTheme()
    Toast:Open()
    Login:Open()
end

-- The home arrives after every connect. The map is built from the first; later ones only end an outage.
local function receiveHome(home)
    print(("home: %d cells, %d items, %d dragons"):format(#home.mapgridList, #home.itemList, #home.dragonList))
    if Game.home then
        return Toast.Show("net.back")
    end
    Game.home = home
    Home.Build(home)
    Hud:Open()
    Login:Close()
    Engine.SceneObject.Find("Canvas/StartOver"):SetActive(false)
    Toast.Show("map.hint")
end

function Game.Connect()
    Network.Connect(Game.record.gameip, Game.record.gameport, receiveHome, function() Toast.Show("net.lost") end)
end

function Game.Leave()
    Network.Disconnect()
    Stage.Close()
end

-- Called every 0.1 s while the back key is held.
function Game.OnCheckWinOut()
    backKeyPolls = backKeyPolls + 1
    if backKeyPolls == POLLS_TO_QUIT then
        Engine.Application.Quit()
    end
end

function Game.OnOutFocus()
end

function Game.OnApplicationQuit()
end
