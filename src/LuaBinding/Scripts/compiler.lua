-- LuaJIT gives up a trace when it finds no free memory for machine code within reach of its library, and then drops every
-- trace. The first trace since the start, or since a drop, failing so means that there is no room, rather than that the
-- scripts' code filled what the compiler may use; that is reported, once.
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

local placed = false
local function watch(event, _, _, _, reason)
    if event == "stop" then
        placed = true
    elseif event == "flush" then
        placed = false
    elseif event == "abort" and reason == noMemory and not placed then
        jit.attach(watch)
        report()
    end
end

if noMemory then jit.attach(watch, "trace") end
