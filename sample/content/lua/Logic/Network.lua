-- The host's calls about the connection to the game server.
Network = {}

function Network.Start()
end

function Network.OnSocket(command, buffer, length)
end

function Network.OnCloseSocket()
end
