-- The host's calls into the game, in the order in which they first arrive.
local json = require("cjson")

Game = {}

function Game.OnWorkMode(workMode)
    Game.workMode = workMode
end

function Game.OnPlatformData(_, record)
    Game.record = json.decode(record)
end

function Game.OnInitOK()
    print(("Orchard Haven %s is running (%s)"):format(Game.record.version, Game.workMode))
    Network.Connect(Game.record.gameip, Game.record.gameport, Game.OnHome)
end

-- The player's home has arrived: after the first connect, and again after every reconnect.
function Game.OnHome(home)
    Game.home = home
    print(("home: %d cells, %d items, %d dragons"):format(#home.mapgridList, #home.itemList, #home.dragonList))
end

function Game.OnOutFocus(paused)
end

-- The back key.
function Game.OnCheckWinOut()
    Engine.Application.Quit()
end

function Game.OnApplicationQuit()
end
