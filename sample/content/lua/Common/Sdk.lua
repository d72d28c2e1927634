-- Turns the publisher SDK's one stream of results into a callback for each request. See docs/sdk.md for the results.
local json = require("cjson")

local SERVER_ID = 1

local Sdk = { prices = {} } -- the store's price texts, by product
local waiting = {} -- by the name of a result

-- `callback` hears whether the request succeeded, and the result.
local function await(success, failure, callback)
    waiting[success] = function(result) callback(true, result) end
    waiting[failure] = function(result) callback(false, result) end
end

function Sdk.Start()
    waiting.ProductQueryList = function(result)
        for _, product in ipairs(result.data) do
            Sdk.prices[product.id] = product.recharge
        end
    end
    SDKCenterMgr.AddLuaFunction(function(text)
        local result = json.decode(text)
        if waiting[result.name] then
            waiting[result.name](result)
        end
    end)
    SDKCenterMgr.InitSDK()
end

function Sdk.SignIn(callback)
    await("LoginSucces", "LoginError", function(succeeded, result)
        if succeeded then
            Sdk.userId = result.data.userId
            SDKCenterMgr.GetShopProduct("")
            SDKCenterMgr.InitAd("")
        end
        callback(succeeded)
    end)
    SDKCenterMgr.LoginSDK()
end

function Sdk.Pay(product, cents, callback)
    await("PaySucces", "PayFail", callback)
    local order, user = ("%s-%d"):format(product, os.time()), Sdk.userId
    SDKCenterMgr.launchPay(order, user, product, product, user, "guest", 1, 0, 0, SERVER_ID, cents, "")
end

function Sdk.ShowAdvert(placement, callback)
    await("AdRewardSucces", "AdRewardInitFail", callback)
    SDKCenterMgr.ShowADVideo(placement, "", "")
end

return Sdk
