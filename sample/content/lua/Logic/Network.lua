-- The connection to the game server. It fetches the player's home, and connects again whenever it is lost.
local json = require("cjson")
local pb = require("pb")

Network = {}

local PACKAGE = "com.morvast.protobuf.game."
local FIRST_RETRY, LAST_RETRY = 1, 8 -- seconds; the wait doubles from one to the other

-- The sample's server holds the same ids, in GameSession.cs.
local HOME_REQUEST, HOME_PIECE, ERROR_REPORT = 16001, 26001, 23001

local net = GameNetManager.ins
local address, port, onHome, onLost
local pieces = {}
local retryWait, retryTimer = FIRST_RETRY, nil

local function connect()
    retryTimer = nil
    net:Init(address, port, function()
        pieces = {}
        net:EnableHeartBeatsTimer(true)
        WorldMgr.ResetOnline()
        Network.Request(HOME_REQUEST, "GMsg_11006001", { time = os.time() })
    end)
end

-- What the server may send: the message's name, and what to do with it.
local received = {
    [HOME_PIECE] = { "GMsg_12006001", function(piece)
        pieces[#pieces + 1] = piece.data
        if piece.done then
            local text = table.concat(pieces)
            pieces, retryWait = {}, FIRST_RETRY
            onHome(json.decode(text))
        end
    end },
    [ERROR_REPORT] = { "GMsg_12003001", function(report)
        print(("the server refused command %d: %s"):format(report.protocol or 0, report.error_msg))
    end },
}

-- `homeCallback` gets the home, a table with the fields of GHomeMapData; `lostCallback` hears of each failed connection.
function Network.Connect(serverAddress, serverPort, homeCallback, lostCallback)
    address, port, onHome, onLost = serverAddress, serverPort, homeCallback, lostCallback
    connect()
end

function Network.Disconnect()
    address = nil
    TimerManager.RemoveTimer(retryTimer or 0)
    net:EnableHeartBeatsTimer(false)
    net:CloseSocket()
end

-- Sends a message that the server answers. If it stays silent for 20 seconds, the host raises CHECK_OUT_LINE.
function Network.Request(command, name, message)
    WorldMgr.checkSendServerIsBack = false
    net:SendMsg(command, pb.encode(PACKAGE .. name, message))
end

-- The rest is called by the host.

function Network.Start()
    -- The packer compiles Pb/game.proto to a module that returns its descriptor set.
    assert(pb.load(require("Pb.game")))
    CoreMgr.events:AddEventListener("CHECK_OUT_LINE", function() net:CloseSocket() end)
end

function Network.OnSocket(command, buffer)
    WorldMgr.checkSendServerIsBack = true
    local entry = received[command]
    if entry and buffer and address then
        local name, handle = unpack(entry)
        handle(pb.decode(PACKAGE .. name, buffer:ReadBuffer()))
    end
end

function Network.OnCloseSocket()
    if retryTimer or not address then
        return
    end
    print(("no connection to the game server; trying again in %d s"):format(retryWait))
    net:EnableHeartBeatsTimer(false)
    retryTimer = TimerManager.runTimeOnce(retryWait, connect)
    retryWait = math.min(retryWait * 2, LAST_RETRY)
    onLost()
end
