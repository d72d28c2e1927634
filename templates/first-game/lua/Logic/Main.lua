-- The first script to run. The host calls Main, then runs Logic/Game.lua and Logic/Network.lua.
function Main()
    math.randomseed(os.time())
end
