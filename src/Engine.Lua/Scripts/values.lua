-- Vectors, colours and rotations: plain tables, so that arithmetic on them never crosses to the host.
local fromEuler, toEuler = ...
local abs, acos, deg, max, min, sin, sqrt = math.abs, math.acos, math.deg, math.max, math.min, math.sin, math.sqrt

local function clamp(value, low, high) return max(low, min(high, value)) end

-- What all five types share. It is compiled once for each, with every <...> repeated for its fields (@), which gives the
-- same straight code as writing each by hand.
local SHARED = [[
local class, getters, defaults = ...
local rawget, setmetatable, type = rawget, setmetatable, type

local function new(<@|, >) return setmetatable({ <@ = @|, > }, class) end

function class.New(<@|, >) return new(<@ or defaults.@ or 0|, >) end
function class.Set(self, <@|, >) <self.@|, > = <@ or defaults.@ or 0|, > end
function class.Get(self) return <self.@|, > end
function class.Clone(self) return new(<self.@|, >) end
function class.Dot(p, q) return <p.@ * (q.@ or 0)| + > end
function class.Scale(p, q) return new(<p.@ * (q.@ or 1)|, >) end

function class.Lerp(p, q, t)
    t = t > 1 and 1 or t > 0 and t or 0
    return new(<p.@ + ((q.@ or 0) - p.@) * t|, >)
end

function class.__add(p, q) return new(<p.@ + (q.@ or 0)|, >) end
function class.__sub(p, q) return new(<p.@ - (q.@ or 0)|, >) end
function class.__unm(p) return new(<-p.@|, >) end
function class.__div(p, by) return new(<p.@ / by|, >) end

function class.__mul(p, q)
    if type(p) == "number" then p, q = q, p end
    if type(q) == "number" then return new(<p.@ * q|, >) end
    return class.Scale(p, q)
end

-- Close enough that a value still equals itself after a trip through the engine's single-precision floats.
local function near(p, q) return math.abs(p - q) <= 1e-5 * math.max(1, math.abs(p)) end

function class.__eq(p, q) return <near(p.@, q.@)| and > end
function class.__tostring(p) return string.format("(<%g|, >)", <p.@|, >) end

function class.__index(self, key)
    local get = getters[key]
    if get then return get(self) end
    return rawget(class, key)
end
]]

-- Returns the class and its table of computed fields. Constants are made afresh on every read, since values can be changed.
local function valueType(name, fields, constants, defaults)
    local class, getters = {}, {}
    local source = SHARED:gsub("<([^<|\n]+)|([^>]+)>", function(pattern, separator)
        local parts = {}
        for field in fields:gmatch(".") do parts[#parts + 1] = pattern:gsub("@", field) end
        return table.concat(parts, separator)
    end)
    assert(loadstring(source, "=Engine." .. name))(class, getters, defaults or {})

    Engine[name] = setmetatable(class, {
        __call = function(_, ...) return class.New(...) end,
        __index = function(_, key) return constants[key] and class.New(unpack(constants[key])) end,
    })
    return class, getters
end

local function vectorType(name, fields, constants)
    local class, getters = valueType(name, fields, constants)
    local dot = class.Dot

    function getters.sqrMagnitude(v) return dot(v, v) end
    function getters.magnitude(v) return sqrt(dot(v, v)) end

    function getters.normalized(v)
        local length = sqrt(dot(v, v))
        return length > 1e-5 and v / length or class.New()
    end

    function class.Distance(from, to) return (from - to).magnitude end

    function class.Angle(from, to)
        local lengths = from.magnitude * to.magnitude
        return lengths > 0 and deg(acos(clamp(dot(from, to) / lengths, -1, 1))) or 0
    end

    function class.MoveTowards(from, to, step)
        local distance = class.Distance(from, to)
        if distance <= step or distance == 0 then return class.Clone(to) end
        return from + (to - from) * (step / distance)
    end

    return class
end

vectorType("Vector2", "xy", { zero = {}, one = { 1, 1 }, right = { 1 }, left = { -1 }, up = { 0, 1 }, down = { 0, -1 } })
vectorType("Vector4", "xyzw", { zero = {}, one = { 1, 1, 1, 1 } })

local Vector3 = vectorType("Vector3", "xyz", {
    zero = {}, one = { 1, 1, 1 }, right = { 1 }, left = { -1 }, up = { 0, 1 }, down = { 0, -1 },
    forward = { 0, 0, 1 }, back = { 0, 0, -1 },
})

function Vector3.Cross(a, b) return Vector3.New(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x) end

valueType("Color", "rgba", {
    white = { 1, 1, 1 }, black = {}, clear = { 0, 0, 0, 0 }, gray = { 0.5, 0.5, 0.5 },
    red = { 1 }, green = { 0, 1 }, blue = { 0, 0, 1 }, yellow = { 1, 0.92, 0.016 },
}, { a = 1 })

local Quaternion, rotation = valueType("Quaternion", "xyzw", { identity = {} }, { w = 1 })
local scaled, straight = Quaternion.__mul, Quaternion.Lerp

function rotation.eulerAngles(q) return toEuler(q) end
function rotation.normalized(q) return q / sqrt(Quaternion.Dot(q, q)) end

-- Takes three angles in degrees, or a vector of them.
function Quaternion.Euler(x, y, z) return fromEuler(type(x) == "table" and x or Vector3.New(x, y, z)) end

function Quaternion.Inverse(q) return Quaternion.New(-q.x, -q.y, -q.z, q.w) end

-- Both go the short way round; Slerp also turns at an even pace.
function Quaternion.Lerp(from, to, t) return straight(from, Quaternion.Dot(from, to) < 0 and -to or to, t).normalized end

function Quaternion.Slerp(from, to, t)
    local cosine = Quaternion.Dot(from, to)
    if abs(cosine) > 0.9999 then return Quaternion.Lerp(from, to, t) end
    local angle = acos(abs(cosine))
    t = clamp(t, 0, 1)
    return (from * sin((1 - t) * angle) + (cosine < 0 and -to or to) * sin(t * angle)) / sin(angle)
end

-- By a rotation it combines the two; by a vector it turns the vector.
function Quaternion.__mul(a, b)
    if type(a) == "number" or type(b) == "number" then return scaled(a, b) end
    if b.w then
        return Quaternion.New(
            a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
            a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
            a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
            a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z)
    end
    local vector = Vector3.New(b.x, b.y, b.z)
    local twist = Vector3.Cross(a, vector) * 2
    return vector + twist * a.w + Vector3.Cross(a, twist)
end
