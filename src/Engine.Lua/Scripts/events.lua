-- The three frame events. Listeners may come and go during a frame, and one that fails does not stop the others.
local report = ...
local error, pcall, xpcall, getinfo, traceback = error, pcall, xpcall, debug.getinfo, debug.traceback

-- An error value whose own tostring fails still gets a message and a traceback. It begins at the listener's line that
-- failed: counted from this frame, which a tail call would take off the stack, and past a call of error.
local function describe(problem)
    local ok, text = pcall(tostring, problem)
    text = ok and type(text) == "string" and text or "error object is a " .. type(problem) .. " value"
    local described = traceback(text, getinfo(2, "f").func == error and 3 or 2)
    return described
end

local function newEvent()
    local event, order, placeOf, gaps = {}, {}, {}, 0

    function event:Add(listener)
        if type(listener) ~= "function" then error("function expected, got " .. type(listener), 2) end
        if placeOf[listener] then return end
        order[#order + 1] = listener
        placeOf[listener] = #order
    end

    function event:Remove(listener)
        local place = placeOf[listener]
        if not place then return end
        order[place], placeOf[listener], gaps = false, nil, gaps + 1
    end

    local function closeGaps()
        local kept = 0
        for place = 1, #order do
            local listener = order[place]
            order[place] = nil
            if listener then
                kept = kept + 1
                order[kept], placeOf[listener] = listener, kept
            end
        end
        gaps = 0
    end

    function event.Raise(deltaTime)
        if gaps > 0 then closeGaps() end
        for place = 1, #order do
            local listener = order[place]
            if listener then
                local ok, problem = xpcall(listener, describe, deltaTime)
                if not ok then report(problem) end
            end
        end
    end

    return event
end

UpdateEvent, LateUpdateEvent, FixedUpdateEvent = newEvent(), newEvent(), newEvent()
