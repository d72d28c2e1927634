-- The cells: the ground mesh, the clouds over the far ones, and what stands on the others.
local Items = require("Config.Items")
local Stage = require("Game.Stage")
local Tree = require("Game.Tree")

local SIDE, CLOUD_PICTURES = 64, 4
local UNLOCK_STEP = 10 -- how much of a cell's topUnLounNum one purchase of land covers
local OPEN_TINT, WILD_TINT = Engine.Color.New(1, 1, 1, 1), Engine.Color.New(0.74, 0.84, 0.92, 1)

local Land = {}
local cells, ground

function Land.CellAt(x, y)
    return x >= 0 and x < SIDE and cells[y * SIDE + x + 1] or nil
end

function Land.IsFree(x, y)
    local cell = Land.CellAt(x, y)
    return cell ~= nil and not cell.isLock and not cell.isTaken
end

local function layGround()
    ground = Stage.Find("Ground", GridMeshMgr)
    ground:Init()
    for _, cell in ipairs(cells) do
        ground:ShoweGrid(cell.gridIndex, unpack(cell.rowColl))
        if cell.isLock then
            ground:SetLock(cell.gridIndex, false)
        else
            ground:SetUnLock(cell.gridIndex)
        end
    end
end

-- A cloud is wider than two cells, so every other row and column is enough. Quads are drawn in order: far ones first.
local function layClouds()
    local clouds, quad = Stage.Find("Clouds", CloudMeshMgr), 0
    clouds:Init()
    for row = SIDE, -SIDE, -2 do
        for x = 0, SIDE - 1, 2 do
            local cell = Land.CellAt(x, x + row)
            if cell and cell.groupId > 0 then
                clouds:ShoweGrid(quad, x, x + row)
                clouds:SetSprite(quad, "cloud_" .. math.random(0, CLOUD_PICTURES - 1))
                quad = quad + 1
            end
        end
    end
end

-- An item stands on the first of its cells.
local function place(item)
    local kind, cell = Items[item.itemid], cells[item.gridIndex[1] + 1]
    for _, index in ipairs(item.gridIndex) do
        cells[index + 1].isTaken = not kind.isWalkable
    end
    if cell.groupId > 0 then
        return
    end

    local object = Stage.Spawn(RESTYPE.Item, kind.fruit and "Tree" or "Prop", Stage.PositionOf(unpack(cell.rowColl)))
    object:GetComponent(LuaItem).itemId = item.itemid
    cell.picture = object.transform:Find("body"):GetComponent(Engine.SpriteRenderer)
    cell.picture.sprite = Stage.Sprite(kind.sprite)
    cell.picture.color = cell.isLock and WILD_TINT or OPEN_TINT
    if kind.fruit then
        Tree.New(object, kind)
    end
end

function Land.Build(home)
    cells = home.mapgridList
    layGround()
    layClouds()
    for _, item in ipairs(home.itemList) do
        place(item)
    end
end

-- Opens the locked cells of the first `rings` around the meadow.
function Land.Clear(rings)
    for _, cell in ipairs(cells) do
        if cell.isLock and cell.topUnLounNum <= rings * UNLOCK_STEP then
            cell.isLock = false
            ground:SetUnLock(cell.gridIndex)
            if cell.picture then
                cell.picture.color = OPEN_TINT
            end
        end
    end
end

return Land
