-- The three frame events. Listeners may come and go during a frame, and one that fails does not stop the others.
local report = ...
local pcall, xpcall, traceback = pcall, xpcall, debug.traceback

-- An error value whose own tostring fails still gets a message and a traceback.
local function describe(problem)
    local ok, text = pcall(tostring, problem)
    return traceback(ok and type(text) == "string" and text or "error object is a " .. type(problem) .. " value", 2)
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
