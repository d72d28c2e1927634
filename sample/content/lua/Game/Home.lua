-- Builds the map from the server's home and from what the player has bought.
local Dragon = require("Game.Dragon")
local Land = require("Game.Land")
local Offers = require("Config.Offers")
local Stage = require("Game.Stage")
local Toast = require("UIV.Toast")
local Wallet = require("Data.Wallet")

local Home = {}
local middle
local adopted = {} -- by offer: how many of its dragons are on the map

local function onGroundTap(x, y)
    local cell = Land.CellAt(x, y)
    if cell and cell.isLock and cell.groupId == 0 then
        Toast.Show("map.locked")
    end
end

local function freeCell()
    local x, y
    repeat
        x, y = middle[1] + math.random(-5, 5), middle[2] + math.random(-5, 5)
    until Land.IsFree(x, y)
    return x, y
end

function Home.Build(home)
    middle = home.mainCarmePos
    Stage.Open(home, onGroundTap)
    Land.Build(home)
    for _, dragon in ipairs(home.dragonList) do
        Dragon.New(dragon.dragonId, unpack(dragon.downGrid))
    end
    Dragon.all[1]:TakeNameTag()
    Home.ShowPurchases()
end

function Home.ShowPurchases()
    Land.Clear(Wallet.Get("land"))
    for _, offer in ipairs(Offers.dragons) do
        local owned = Wallet.Get(offer.gives[1])
        for _ = (adopted[offer] or 0) + 1, owned do
            Dragon.New(offer.dragon, freeCell())
        end
        adopted[offer] = owned
    end
end

return Home
