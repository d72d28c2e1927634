-- Pays for the shop's offers and delivers them.
local Home = require("Game.Home")
local Hud = require("UIV.Hud")
local Sdk = require("Common.Sdk")
local Sound = require("Common.Sound")
local Toast = require("UIV.Toast")
local Tree = require("Game.Tree")
local Wallet = require("Data.Wallet")

local Trade = {}

local function deliver(offer, textId)
    if offer.gives then
        Wallet.Add(unpack(offer.gives))
    end
    Engine.Preferences.Save()
    if offer.ripens then
        Tree.RipenAll()
    end
    Home.ShowPurchases()
    Hud:Refresh()
    Toast.Show(textId)
    Sound.Play("reward")
end

local function refuse(textId)
    Toast.Show(textId)
    Sound.Play("refuse")
end

function Trade.IsSoldOut(offer)
    return offer.limit ~= nil and Wallet.Get(offer.gives[1]) >= offer.limit
end

-- `onDelivered` is called if the offer could be paid, which the SDK says in a later frame.
function Trade.Take(offer, onDelivered)
    -- A real game lets its server credit a payment, and never one from the sandbox.
    local function settle(isPaid, result)
        if not isPaid then
            return refuse(offer.costs and "shop.tooDear" or "shop.failed")
        end
        deliver(offer, offer.product and result.sandbox and "shop.sandbox" or "shop.thanks")
        onDelivered()
    end

    if offer.product then
        Sdk.Pay(offer.product, offer.cents, settle)
    elseif offer.advert then
        Sdk.ShowAdvert(offer.advert, settle)
    else
        settle(Wallet.Spend(unpack(offer.costs)))
    end
end

return Trade
