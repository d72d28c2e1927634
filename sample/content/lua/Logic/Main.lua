-- The first script to run. The host then loads Logic/Game and Logic/Network.
function Main()
end
