-- The first script to run. The host then loads Logic/Game and Logic/Network.
function Main()
    math.randomseed(os.time())
end
