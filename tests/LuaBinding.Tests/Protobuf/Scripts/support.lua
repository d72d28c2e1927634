-- What the cases share. The reference compiler says which bytes are right.
local function run(command)
    local pipe = assert(io.popen(("cd '%s' && %s"):format(FOLDER, command)))
    local output = pipe:read("*a")
    pipe:close()
    return output
end

function descriptors(files)
    return run("protoc -o /dev/stdout " .. files)
end

function reference(type, text)
    return run(("printf '%%s' '%s' | protoc --encode=%s two.proto three.proto"):format(text, type))
end

local function show(value)
    if type(value) ~= "table" then
        return (({ string = "%q", number = "%.17g" })[type(value)] or "%s"):format(value)
    end
    local pairsShown = {}
    for key, item in next, value do
        pairsShown[#pairsShown + 1] = tostring(key) .. "=" .. show(item)
    end
    table.sort(pairsShown)
    return "{" .. table.concat(pairsShown, ", ") .. "}"
end

function same(expected, actual)
    if show(expected) ~= show(actual) then
        error(("expected %s\n     got %s"):format(show(expected), show(actual)), 2)
    end
end

function fails(text, action, ...)
    local ok, message = pcall(action, ...)
    if ok or not tostring(message):find(text, 1, true) then
        error(("expected an error with %q, got %s"):format(text, ok and "none" or tostring(message)), 2)
    end
end

function count(...)
    return select("#", ...)
end

-- A t.Node whose `next` nests this deep.
function nested(depth)
    local function varint(n)
        return n < 128 and string.char(n) or string.char(n % 128 + 128) .. varint(math.floor(n / 128))
    end
    local bytes = ""
    for _ = 1, depth do
        bytes = "\18" .. varint(#bytes) .. bytes
    end
    return bytes
end

-- Calls back with every prefix of the bytes, and with many copies in which a few bytes are changed.
function mangled(bytes, action)
    math.randomseed(1)
    for length = 0, #bytes do
        action(bytes:sub(1, length))
    end
    for _ = 1, 2000 do
        action((bytes:gsub(".", function() return math.random(#bytes) <= 3 and string.char(math.random(0, 255)) or nil end)))
    end
end

ALL_TEXT = [[d: 1.5 f: -0.25 i64: -5000000000 u64: 5000000000 i32: -1 x64: 7 x32: 4000000000 b: true s: "hi" node { id: 3 }
    raw: "\000\377" u32: 4000000000 colour: VOID y32: -2 y64: -3 z32: -4 z64: -5000000000 loose: [1, -2] tight: [0.5, 2]
    nodes { id: 1 } nodes { }]]
