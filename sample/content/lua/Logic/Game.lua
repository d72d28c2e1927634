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
end

function Game.OnOutFocus(paused)
end

-- The back key.
function Game.OnCheckWinOut()
    Engine.Application.Quit()
end

function Game.OnApplicationQuit()
end
