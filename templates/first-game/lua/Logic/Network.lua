-- The host calls the functions of the global table Network. This game has no server, so they have nothing to do.
Network = {}

-- Once a start, after Logic/Game.lua and this file have run, and before Game.OnWorkMode.
function Network.Start()
end

-- Each message from the game server: its command id, a buffer of its body (nil below 2 bytes) and the body's length.
function Network.OnSocket(command, buffer, length)
end

-- The connection was lost or refused; with the command id when a send found no connection.
function Network.OnCloseSocket(command)
end
