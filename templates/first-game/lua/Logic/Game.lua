-- The host calls the functions of the global table Game. Without OnInitOK the game does not start, and the box says so;
-- any other that is missing is passed over with a line in the log.
local json = require("cjson")

Game = {}

local clicks = 0

-- The launcher copies json/ into the data root when it installs a build. The decoder's error names no file, so this does.
local function readJson(path)
    local file = assert(io.open(MyUtil.DataPath .. path))
    local text = file:read("*a")
    file:close()
    local ok, data = pcall(json.decode, text)
    if not ok then error(path .. ": " .. data, 2) end
    return data
end

-- Once a start, before OnPlatformData: the work mode's name, and true (false when the debug panel opens).
function Game.OnWorkMode(workMode)
    Game.workMode = workMode
end

-- Once a start: the application's name, and the version record in use as JSON.
function Game.OnPlatformData(_, record)
    Game.record = json.decode(record)
end

-- Once a start, last: the scripts take over from here.
function Game.OnInitOK()
    local template = CoreMgr.assetBundle:LoadGameObject("ui/hello", "Hello")
    local screen = Engine.Object.Instantiate(template, Engine.SceneObject.Find("Canvas/MainUI").transform)
    local label = screen.transform:Find("Label"):GetComponent(Engine.Text)
    local greeting = readJson("json/greeting.json").text
    label.text = greeting

    local button = screen.transform:Find("Button"):GetComponent(Engine.Button)
    button.onClick:AddListener(function()
        clicks = clicks + 1
        label.text = ("%s x%d"):format(greeting, clicks)
        print(("clicked %d"):format(clicks))
    end)

    Engine.SceneObject.Find("Canvas/StartOver"):SetActive(false)
    print(("first game %s is running in %s"):format(Game.record.version, Game.workMode))
end

-- On every pause and resume of the window: true when paused.
function Game.OnOutFocus(paused)
end

-- Every 0.1 s while the back key (Escape) is held, and once for a tap. This game quits at once.
function Game.OnCheckWinOut()
    Engine.Application.Quit()
end

-- Once, as the game quits.
function Game.OnApplicationQuit()
end
