-- A carousel of dragons beside a recycling list of goods.
local Items = require("Config.Items")
local Language = require("Common.Language")
local Offers = require("Config.Offers")
local Panel = require("UIV.Panel")
local Sdk = require("Common.Sdk")
local Trade = require("Game.Trade")

local TURN_SECONDS = 5
local DOT, CURRENT_DOT = MyUtil.ConvertColor("#d3b580"), MyUtil.ConvertColor("#f08a24")

local Shop = Panel.Define("Shop", Panel.WINDOWS)
local list, carousel, page, turnTimer

local function priceOf(offer)
    if Trade.IsSoldOut(offer) then
        return Language.Text("shop.soldOut")
    elseif offer.costs then
        return ("[#%s] %d"):format(unpack(offer.costs))
    elseif offer.product then
        return Sdk.prices[offer.product] or "..."
    end
    return Language.Text("shop.free")
end

local function part(cell, path, class)
    return cell.transform:Find(path):GetComponent(class)
end

-- Rows and pages are reused for one offer after another, so everything is set anew.
local function fill(cell, offer)
    part(cell, "Name", Engine.Text).text = Language.Text(offer.id)
    part(cell, "Detail", Engine.Text).text = Language.Text(offer.id .. ".detail")
    part(cell, "Buy/Text", Quorrin.RichText.RichText).text = priceOf(offer)

    local button = part(cell, "Buy", Engine.Button)
    button.interactable = not Trade.IsSoldOut(offer)
    Shop.behaviour:RemoveClick(button.sceneObject)
    Shop.behaviour:AddClick(button, function()
        Trade.Take(offer, function()
            if Shop.object then
                Shop:Refresh()
            end
        end)
    end)
end

local function provideRow(_, index)
    local row, offer = list:NewItem("Offer"), Offers.goods[index + 1]
    part(row, "Icon", Engine.Image).sprite = Panel.Icon(offer.icon)
    fill(row, offer)
    return row
end

local function fillPage(cell, index)
    local offer = Offers.dragons[index]
    local dragon = Items[offer.dragon]
    part(cell, "Halo", Engine.Image).color = MyUtil.ConvertColor(dragon.color)
    part(cell, "Figure", Engine.SkeletalGraphic).data = CoreMgr.assetBundle:LoadObject("map/world", dragon.skeleton)
    fill(cell, offer)
end

local function markPage(index)
    page = index
    for dot = 1, #Offers.dragons do
        Shop:Find("Frame/Dots/" .. dot, Engine.Image).color = dot == page and CURRENT_DOT or DOT
    end
end

local function stopTurning()
    TimerManager.RemoveTimer(turnTimer)
end

function Shop:OnOpen()
    list = self:Find("Frame/List", Engine.ListView)
    list:InitListView(self, #Offers.goods, provideRow)

    carousel = self:Find("Frame/Carousel", CircularScrollView.UICircularScrollViewExpand)
    carousel:Init(fillPage)
    carousel:ShowList(#Offers.dragons)
    markPage(1)

    -- The carousel turns by itself until the player takes hold of it.
    turnTimer = TimerManager.runTimeUpdate(TURN_SECONDS, function()
        markPage(page % #Offers.dragons + 1)
        carousel:SetToItemIndex(page)
    end)
    carousel:SetOnDrayCallBack(stopTurning, markPage)
end

function Shop:Refresh()
    list:RefreshItems()
    carousel:UpdateList()
end

Shop.OnClose = stopTurning

return Shop
