-- The Lua half of the binding layer. Whatever can raise an error runs here, so that no error unwinds through managed code.
local ffi = require "ffi"
local error, getmetatable, next, pairs, pcall, rawequal, rawget, rawset, select, setmetatable, tonumber, tostring, type, unpack =
    error, getmetatable, next, pairs, pcall, rawequal, rawget, rawset, select, setmetatable, tonumber, tostring, type, unpack
local globals, find, gmatch, match, getinfo, traceback = _G, string.find, string.gmatch, string.match, debug.getinfo, debug.traceback

---------------------------------------------------------------------------------------------------------------------- errors

-- A managed function that fails returns this mark and a message; its guard raises the error once it has returned.
local FAILURE = {}

local function passOn(...)
    if rawequal((...), FAILURE) then error(select(2, ...), 2) end
    return ...
end

local function anyValue(...)
    for i = 1, select("#", ...) do
        if select(i, ...) ~= nil then return true end
    end
    return false
end

-- A guard whose inner function takes a fixed number of arguments returns to its caller within compiled code, where one
-- that takes any number returns through the interpreter. The outer one takes the rest as well, so that a value after a
-- nil is still seen and refused, and leaves by a tail call, which drops its frame of extra arguments.
local fixedGuards = {}

local function fixedGuard(native, results, arity)
    local key = arity * 3 + results
    if not fixedGuards[key] then
        local names = {}
        for i = 1, arity do names[i] = "a" .. i end
        local given = table.concat(names, ", ")
        local call = ({
            [0] = "local _, message = native(%s) if message then error(message, 2) end",
            "local value, message = native(%s) if message then error(message, 2) end return value",
            "return passOn(native(%s))",
        })[results]
        local all = arity > 0 and given .. ", ..." or "..."
        local source = ([[
            local native, error, passOn, select, anyValue = ...
            local function exact(%s) %s end
            return function(%s)
                if select("#", ...) ~= 0 and anyValue(...) then do %s end return end
                return exact(%s)
            end]]):format(given, call:format(given), all, call:format(all), given)
        fixedGuards[key] = assert(loadstring(source, "=guard"))
    end
    return fixedGuards[key](native, error, passOn, select, anyValue)
end

-- `results` is a LuaResults value; `arity` the number of arguments when it never varies.
local function guard(native, results, arity)
    if arity then return fixedGuard(native, results, arity) end
    if results == 0 then
        return function(...)
            local _, message = native(...)
            if message then error(message, 2) end
        end
    elseif results == 1 then
        return function(...)
            local value, message = native(...)
            if message then error(message, 2) end
            return value
        end
    end
    return function(...) return passOn(native(...)) end
end

local function describeError(problem)
    local _, message = pcall(tostring, problem)
    if type(message) ~= "string" then message = "error object is a " .. type(problem) .. " value" end
    -- An error that crossed the boundary before has the traceback of the place where it began.
    if find(message, "\nstack traceback:", 1, true) then return message end
    -- Counted from this frame, which a tail call would take off the stack and so pass over the function that failed when
    -- the interpreter raised the error itself. A call of error is left out: the frame below it is the one that failed.
    local described = traceback(message, getinfo(2, "f").func == error and 3 or 2)
    return described
end

-- The interpreter lets a finaliser's error escape from whichever allocation happened to run it, so scripts' finalisers are
-- protected. A proxy's metatable is handed out behind a stand-in that sees __gc being set.
do
    local plainProxy, plainGc, metatableOf = newproxy, ffi.gc, debug.getmetatable

    local function protect(finaliser)
        return finaliser and function(value)
            local ok, problem = pcall(finaliser, value)
            if not ok then pcall(print, "error in finaliser:", problem) end
        end
    end

    function ffi.gc(value, finaliser) return plainGc(value, protect(finaliser)) end

    function newproxy(model)
        local proxy = plainProxy(model)
        if model == true then
            local real = metatableOf(proxy)
            real.__metatable = setmetatable({}, {
                __index = real,
                __newindex = function(_, key, value) real[key] = key == "__gc" and protect(value) or value end,
            })
        end
        return proxy
    end
end

------------------------------------------------------------------------------------------------------------- 64-bit integers

local signed, unsigned = ffi.typeof("int64_t"), ffi.typeof("uint64_t")

local function isInteger(value)
    return type(value) == "cdata" and (ffi.istype(signed, value) or ffi.istype(unsigned, value))
end

local function joinInteger(high, low, isUnsigned)
    local bits = unsigned(high) * 2 ^ 32 + low
    return isUnsigned and bits or signed(bits)
end

local function splitInteger(value)
    if not isInteger(value) then return end
    local bits = unsigned(value)
    return tonumber(bits / 2 ^ 32), tonumber(bits % 2 ^ 32), ffi.istype(unsigned, value)
end

do
    local cdata = debug.getmetatable(0LL)
    local plainText, plainConcat = cdata.__tostring, cdata.__concat

    function cdata.__tostring(value)
        local text = plainText(value)
        return isInteger(value) and match(text, "^-?%d+") or text
    end

    function cdata.__concat(left, right)
        if not isInteger(left) and not isInteger(right) then return plainConcat(left, right) end
        return (isInteger(left) and tostring(left) or left) .. (isInteger(right) and tostring(right) or right)
    end

    local function parse(text)
        local sign, digits = match(text, "^%s*([-+]?)0*(%d+)%s*$")
        local limit = sign == "-" and "9223372036854775808" or "9223372036854775807"
        if not digits or #digits > #limit or (#digits == #limit and digits > limit) then return end
        local value = 0LL
        for digit in gmatch(digits, "%d") do value = value * 10 + tonumber(digit) end
        return sign == "-" and -value or value
    end

    int64 = { tostring = tostring, tonumber = tonumber }

    function int64.new(value)
        local result
        if type(value) == "string" then
            result = parse(value)
        elseif isInteger(value) or (type(value) == "number" and value >= -2 ^ 63 and value < 2 ^ 63) then
            result = signed(value)
        end
        return result or error("not a 64-bit integer: " .. tostring(value), 2)
    end
end

--------------------------------------------------------------------------------------------------------------------- classes

local INDEXER = "[]"
local classes, classNames, kinds = {}, {}, {}
local membersOf = {} -- by the metatable of the class's proxies
local nestedOf = {} -- by class table: its nested types, kept off the table so that no assignment replaces them
local bind, areEqual, describe

local function tableAt(name)
    local found = globals
    for part in gmatch(name, "[^.]+") do
        local within = nestedOf[found] or found
        if rawget(within, part) == nil then rawset(within, part, {}) end
        found = rawget(within, part)
    end
    return found
end

-- The metatable of a class table or an enumeration reaches its members, so getmetatable gives scripts the name in its
-- place and setmetatable refuses to replace it. The binding replaces it through these.
local metatableOf, replaceMetatable = debug.getmetatable, debug.setmetatable

-- The metatable of a class that has not been used yet. Binding replaces it; reading a nested type does not bind.
local function unbound(name)
    return {
        __index = function(class, key)
            local inner = nestedOf[class][key]
            if inner ~= nil then return inner end
            bind(name)
            return class[key]
        end,
        __newindex = function(class, key, value) bind(name) return metatableOf(class).__newindex(class, key, value) end,
        __call = function(class, ...) bind(name) return class(...) end,
        __metatable = name,
    }
end

-- Why a class table or an object does not take an assignment, worded alike for both.
local function refusal(name, key, isMember)
    return isMember and name .. "." .. tostring(key) .. " is read-only" or name .. " has no field " .. tostring(key)
end

local function intToEnum(value)
    if type(value) ~= "number" or value % 1 ~= 0 then error("invalid arguments to method: IntToEnum", 2) end
    return value
end

local enumMembers = { __index = { IntToEnum = intToEnum } }
local enumValues = {} -- by enumeration table

local function copyOf(values)
    local copy = {}
    for key, value in next, values do copy[key] = value end
    return copy
end

-- The interpreter's pairs asks no metatable, so scripts get one that lists an enumeration's values, for the reverse
-- lookups that scripts build of them: a copy, so that a write to it changes nothing. It always returns the plain next,
-- which loops know, compiled or not; another iterator would slow the loop for good. It is kept this short since it runs
-- uncompiled when the compiler is off. Anything else goes to the built-in by a tail call, which costs about what a
-- return of next would and keeps its message for a value that is not a table.
function globals.pairs(value)
    local values = enumValues[value]
    if values then return next, copyOf(values), nil end
    return pairs(value)
end

-- A field that rawset put on a class table or an enumeration would hide the member behind it, so to rawset every name
-- of theirs is read-only.
function globals.rawset(target, key, value)
    local name = classNames[target]
    if name then error(refusal(name, key, true), 2) end
    return rawset(target, key, value)
end

-- table.insert writes raw as well, so it too refuses them. (table.remove and table.sort only move what is there, and
-- a class table or an enumeration holds nothing.)
do
    local insert = table.insert

    function table.insert(target, ...)
        local name = classNames[target]
        if name then error(name .. " is read-only", 2) end
        return insert(target, ...)
    end
end

-- Like a class, an enumeration keeps its values behind its metatable, where no assignment reaches them.
local function declare(name, kind, constants)
    local class = tableAt(name)
    classes[name], classNames[class], kinds[name] = class, name, kind
    -- Types nested in this one may have been declared first, as fields of a plain table.
    local nested = {}
    for key, value in pairs(class) do nested[key] = value end
    for key in pairs(nested) do rawset(class, key, nil) end
    nestedOf[class] = nested
    if kind ~= "Enum" then return setmetatable(class, unbound(name)) end
    local values = setmetatable({}, enumMembers)
    for key, value in gmatch(constants or "", "(%S+)=(%S+)") do values[key] = tonumber(value) end
    enumValues[class] = values
    setmetatable(class, {
        __index = values,
        __newindex = function(_, key) error(refusal(name, key, values[key]), 2) end,
        __metatable = name,
    })
end

local function inherit(own, inherited)
    for key, value in pairs(inherited) do
        if own[key] == nil and key ~= "New" then own[key] = value end
    end
end

local function withSelf(construct)
    return function(callback, self)
        if self == nil or type(callback) ~= "function" then return construct(callback) end
        return construct(function(...) return callback(self, ...) end)
    end
end

-- The class table holds nothing, so that every assignment reaches __newindex: scripts may set a writable static, and
-- nothing else.
local function fillClass(class, name, methods, getters, setters)
    if kinds[name] == "Delegate" then methods.New = withSelf(methods.New) end
    local nested = nestedOf[class]
    local members = setmetatable({}, {
        __index = function(_, key)
            local get = getters[key]
            if get then return get() end
            return nested[key]
        end,
    })
    for key, inner in pairs(nested) do rawset(members, key, inner) end
    for key, method in pairs(methods) do rawset(members, key, method) end
    replaceMetatable(class, {
        __index = members,
        __newindex = function(_, key, value)
            local set = setters[key]
            if set then return set(value) end
            error(refusal(name, key, getters[key] or methods[key] or nested[key]), 2)
        end,
        __call = function(_, ...)
            if not methods.New then error(name .. " cannot be constructed", 2) end
            return methods.New(...)
        end,
        __metatable = name,
    })
end

-- Returns the metatable for the proxies of a type. `name` is nil when the type is not exported.
local function define(methods, getters, setters, staticGetters, staticSetters, metatable, name, typeName, parent)
    local members = { methods, getters, setters, staticGetters, staticSetters }
    for i, inherited in pairs(membersOf[parent] or {}) do inherit(members[i], inherited) end
    membersOf[metatable] = members
    if name and kinds[name] ~= "Enum" then fillClass(classes[name], name, methods, staticGetters, staticSetters) end

    local getItem, setItem = getters[INDEXER], setters[INDEXER]

    function metatable.__index(proxy, key)
        local get = getters[key]
        if get then return get(proxy) end
        local method = methods[key]
        if method then return method end
        get = staticGetters[key]
        if get then return get() end
        if getItem then return getItem(proxy, key) end
    end

    function metatable.__newindex(proxy, key, value)
        local set = setters[key] or staticSetters[key]
        if set then return set(proxy, value) end
        if getters[key] or staticGetters[key] then error(refusal(typeName, key, true), 2) end
        if setItem then return setItem(proxy, key, value) end
        error(refusal(typeName, key, methods[key]), 2)
    end

    metatable.__eq, metatable.__tostring, metatable.__metatable = areEqual, describe, name or typeName
    return metatable
end

-- A setter of a vector, colour or rotation takes a value of that class as its numbers, which spares the host reading the
-- table back; any other value goes as it is, for the host to judge. The fields are named in order; the last two may be nil.
local function spread(native, class, first, second, third, fourth)
    local function send(proxy, value)
        if type(value) == "table" and getmetatable(value) == class then
            local x, y = rawget(value, first), rawget(value, second)
            local z, w = third and rawget(value, third), fourth and rawget(value, fourth)
            if type(x) == "number" and type(y) == "number" then
                if fourth then
                    if type(z) == "number" and type(w) == "number" then return native(proxy, x, y, z, w) end
                elseif third then
                    if type(z) == "number" then return native(proxy, x, y, z) end
                else
                    return native(proxy, x, y)
                end
            end
        end
        return native(proxy, value)
    end

    return function(proxy, value)
        local _, message = send(proxy, value)
        if message then error(message, 2) end
    end
end

----------------------------------------------------------------------------------------------------------------------- files

local function routeFiles(load)
    -- Neither scripts nor native modules are picked up from the working folder.
    package.cpath = package.cpath:gsub("%f[^;%z]%./[^;]*;?", "")
    package.loaders[2] = function(name)
        local chunk, problem, exists = load(name)
        if exists then error(problem, 0) end
        return chunk or "\n\t" .. problem
    end

    function loadfile(name)
        local chunk, problem = load(name)
        if chunk then return chunk end
        return nil, problem
    end

    function dofile(name)
        local chunk, problem = load(name)
        if not chunk then error(problem, 2) end
        return chunk()
    end
end

------------------------------------------------------------------------------------------------------------------ the host's

local function findGlobal(name)
    local value = globals
    for part in gmatch(name, "[^.]+") do
        if type(value) ~= "table" and type(value) ~= "userdata" then return nil end
        value = value[part]
    end
    return value
end

-- Calls the global with a dotted name, found again at each call so that scripts may replace it; false when there is none.
local function caller(name)
    local parts = {}
    for part in gmatch(name, "[^.]+") do parts[#parts + 1] = part end
    local count = #parts
    return function(...)
        local value = globals
        for i = 1, count do
            if type(value) ~= "table" and type(value) ~= "userdata" then return false end
            value = value[parts[i]]
        end
        if type(value) ~= "function" then return false end
        value(...)
        return true
    end
end

local function install(...)
    bind, areEqual, describe = ...
    routeFiles((select(4, ...)))
end

local nothing = {}

local function grow(slots) unpack(nothing, 1, slots) end
jit.off(grow)

-- In the order of the Support enumeration.
return FAILURE,
    setmetatable({}, { __mode = "v" }),
    classNames,
    describeError,
    grow,
    guard,
    function(key, value) return value[key] end,
    function(key, item, value) value[key] = item end,
    next,
    findGlobal,
    caller,
    tostring,
    joinInteger,
    splitInteger,
    declare,
    define,
    collectgarbage,
    function() return (debug.traceback("", 2):gsub("^\n", "")) end,
    install,
    spread
