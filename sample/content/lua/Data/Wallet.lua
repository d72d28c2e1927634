-- What the player owns, by name: fruit, coins, gems, cleared land and adopted dragons. It is kept in the preferences.
local STARTS_WITH = { coin = 120, gem = 15 }

local Wallet = {}

function Wallet.Get(name)
    return Engine.Preferences.GetInt("Wallet." .. name, STARTS_WITH[name] or 0)
end

function Wallet.Add(name, amount)
    Engine.Preferences.SetInt("Wallet." .. name, Wallet.Get(name) + amount)
end

-- Takes nothing and answers false when there is too little.
function Wallet.Spend(name, amount)
    if Wallet.Get(name) < amount then
        return false
    end
    Wallet.Add(name, -amount)
    return true
end

return Wallet
