-- LuaJIT gives up a trace when it finds no free memory for machine code within reach of its library, and then drops every
-- trace. The first trace since the start, or since a drop, failing so means that there is no room, rather than that the
-- scripts' code filled what the compiler may use. The state's compiler is then turned off, since starting traces that can
-- never be placed costs far more than running uncompiled, and that is reported, once.
local report = ...

-- The compiler's messages come with LuaJIT, beside its library; require reads only the game's files by now.
local path = jit.attach and package.searchpath("jit.vmdef", package.path)
local file = path and io.open(path)
if not file then return end
-- Only the list of reasons is compiled, since a state is made at every restart and in every test.
local reasons = file:read("*a"):match("traceerr = (%b{})")
file:close()

local noMemory
for code, text in pairs(reasons and loadstring("return " .. reasons)() or {}) do
    if text == "failed to allocate mcode memory" then noMemory = code end
end
if not noMemory then return end

local placed, reported = false, false
local function watch(event, _, _, _, reason)
    if event == "stop" then
        placed = true
    elseif event == "flush" then
        placed = false
    elseif event == "abort" and reason == noMemory and not placed and not reported then
        reported = true
        jit.off()
        report()
    end
end

-- LuaJIT keeps one handler for trace events, so a script's own (a trace dump attaches one) is called after the watcher
-- rather than in its place. Attaching to other events, and detaching, go on as LuaJIT does them.
local attach, theirs = jit.attach, nil
local function heard(...)
    watch(...)
    if theirs then theirs(...) end
end

function jit.attach(handler, event)
    if event == "trace" and type(handler) == "function" then
        theirs = handler
        return
    end
    if handler == theirs and event == nil then theirs = nil end
    return attach(handler, event)
end

attach(heard, "trace")
