-- Functions that run across frames. Each is a coroutine that the engine steps as one of its own routines.
local startSteps = ...
local create, resume, yield = coroutine.create, coroutine.resume, coroutine.yield
local running, status = coroutine.running, coroutine.status
local isRoutine = setmetatable({}, { __mode = "k" })

local function pause(awaited)
    if not isRoutine[running() or false] then error("only a function started with Routines.Start can wait", 3) end
    yield(awaited)
end

Routines = {}

-- Runs the function up to its first wait, and returns its Engine.Routine.
function Routines.Start(body, ...)
    if type(body) ~= "function" then error("function expected, got " .. type(body), 2) end
    local arguments, count = { ... }, select("#", ...)
    local thread = create(function() body(unpack(arguments, 1, count)) end)
    isRoutine[thread] = true

    return startSteps(function()
        local ok, awaited = resume(thread)
        if not ok then error(debug.traceback(thread, tostring(awaited)), 0) end
        if status(thread) == "dead" then return false end
        return awaited or nil
    end)
end

function Routines.Stop(routine)
    if routine then routine:Stop() end
end

function Routines.WaitFrames(count)
    for _ = 1, count or 1 do pause() end
end

function Routines.WaitSeconds(seconds) pause(Engine.Wait.Seconds(seconds)) end

function Routines.WaitRealSeconds(seconds) pause(Engine.Wait.RealSeconds(seconds)) end

-- Waits for a routine, started or not, an operation such as a web request, or an Engine.Wait.
function Routines.WaitFor(awaited) pause(awaited) end
