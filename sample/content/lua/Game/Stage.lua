-- The map's scene: its camera, where its cells lie, taps, and the objects that stand on it.
local Panel = require("UIV.Panel")

local Vector2, Vector3 = Engine.Vector2, Engine.Vector3

local WORLD = "map/world"
local HALF_WIDTH, HALF_HEIGHT = 1.27, 0.73 -- of a cell
local DEPTH_PER_HEIGHT = 0.01 -- the rule by which the host sorts walking dragons
local ROAM = 10 -- how far the camera may stray before it springs back
local TAP_REACH = 0.02 -- of the screen's height; a press that travels further is a drag
local EFFECT_SECONDS = 1.5

local Stage = {}
local atlas, pressedAt

local function isTap()
    return pressedAt ~= nil and Vector3.Distance(pressedAt, Engine.Input.mousePosition) < TAP_REACH * Engine.Screen.height
end

function Stage.PositionOf(x, y)
    local height = HALF_HEIGHT * (y - x)
    return Vector3.New(HALF_WIDTH * (x + y), height, height * DEPTH_PER_HEIGHT)
end

-- `onGroundTap` gets the x and y of a cell that was tapped beside all objects.
function Stage.Open(home, onGroundTap)
    Stage.root = Engine.Object.Instantiate(CoreMgr.assetBundle:LoadGameObject("map/home", "Home"))
    atlas = CoreMgr.assetBundle:LoadObject(WORLD, "World")

    local camera = Stage.Find("Camera", MyCamera)
    camera:SetMinMax(Vector2.New(home.CamerYMinLimit, home.CamerYMaxLimit))
    camera:SetFiset(Stage.PositionOf(unpack(home.mainCarmePos)), home.CamerSize)
    camera.moverArer = Engine.Vector4.New(ROAM / 2, ROAM / 2, ROAM / 2, ROAM / 2)
    camera:SetIsLockMover(false)
    Stage.camera = camera

    local pointer = Stage.root:GetComponent(LuaDragObject)
    -- The wheel is for an open window's list, not for the map behind it.
    pointer.OnUpTime = function() camera:SetClickStop(Panel.TopWindow() ~= nil) end
    pointer.MoserClick = function(isPress)
        if not isPress and isTap() then
            local cell = MyUtil.ScreenToGridPoint(pressedAt.x, pressedAt.y, Stage.root.transform)
            onGroundTap(cell.x, cell.y)
        end
        pressedAt = isPress and Engine.Input.mousePosition or nil
    end
end

function Stage.Close()
    Engine.Object.Destroy(Stage.root)
    GameObjectPool.instance:ClearAll()
    Stage.root = nil
end

function Stage.Find(path, class)
    return Stage.root.transform:Find(path):GetComponent(class)
end

function Stage.Sprite(name)
    return atlas:GetSprite(name)
end

function Stage.Spawn(kind, template, position)
    local object = GameObjectPool.instance:CreateObject(kind, template, nil, WORLD)
    object.transform:SetParent(Stage.root.transform, false)
    object.transform.position = position
    return object
end

function Stage.OnTap(object, action)
    object:GetComponent(LuaClickBox).onClick = function()
        if isTap() then
            pressedAt = nil
            action()
        end
    end
end

-- Plays a particle effect once, and gives it back to the pool.
function Stage.PlayEffect(template, position)
    local effect = Stage.Spawn(RESTYPE.EFFECT, template, position)
    TimerManager.runTimeOnce(EFFECT_SECONDS, function()
        if not IsNull(effect) then
            GameObjectPool.instance:SetCollectObject(RESTYPE.EFFECT, template, effect)
        end
    end)
end

return Stage
