local pb = require("pb")
local cases = {}

-- The importing file first: any order must work.
assert(pb.load(descriptors("three.proto")))
assert(pb.load(descriptors("two.proto")))

local ALL = {
    d = 1.5, f = -0.25, i64 = -5e9, u64 = 5e9, i32 = -1, x64 = 7, x32 = 4e9, b = true, s = "hi", node = { id = 3 },
    raw = "\0\255", u32 = 4e9, colour = "VOID", y32 = -2, y64 = -3, z32 = -4, z64 = -5e9, loose = { 1, -2 }, tight = { 0.5, 2 },
    nodes = { { id = 1 }, {} },
}

local function hex(type, message)
    return pb.tohex(pb.encode(type, message))
end

function cases.every_type_has_the_reference_bytes()
    local bytes = reference("t.All", ALL_TEXT)
    same(ALL, pb.decode("t.All", bytes))
    same(ALL, pb.decode(".t.All", pb.encode("t.All", ALL)))
    pb.option("encode_order")
    same(bytes, pb.encode("t.All", setmetatable({}, { __index = ALL })))
end

function cases.integers_cross_exactly_as_strings_and_int64()
    same(hex("t.All", { i64 = "#9007199254740993" }), hex("t.All", { i64 = int64.new("9007199254740993") }))
    same({ i32 = 1, u32 = 2 ^ 32 - 1, z32 = -3 },
        pb.decode("t.All", pb.encode("t.All", { i32 = 2 ^ 32 + 1, u32 = -1, z32 = "-3.9" })))
    -- As the interface does: a fraction is cut toward zero, and a key that names no field is left out.
    same({ id = -1 }, pb.decode("t.Node", pb.encode("t.Node", { id = -1.5, txt = "typo" })))
    fails("number has no integer representation", pb.encode, "t.All", { u64 = 2 ^ 64 })
    fails("number/'#number' expected for field 'i64', got cdata", pb.encode, "t.All", { i64 = require("ffi").new("uint32_t", 1) })

    local bytes = pb.encode("t.All", { u64 = "#-1", i64 = "-#0x80000001", z64 = "#4294967295", colour = -1 })
    same({ u64 = -1, i64 = -2147483649, z64 = 4294967295, colour = "VOID" }, pb.decode("t.All", bytes))
    pb.option("int64_as_string")
    pb.option("enum_as_value")
    local most = "#18446744073709551615"
    same({ u64 = most, i64 = "#-2147483649", z64 = 4294967295, colour = most }, pb.decode("t.All", bytes))
    pb.option("int64_as_hexstring")
    same("#-0x80000001", pb.decode("t.All", bytes).i64)
end

function cases.proto3_leaves_zeros_out_and_fills_them_in()
    local zeros = { n = 0, s = "", size = "SMALL", list = {}, counts = {}, lids = {}, real = 0 }
    same("", hex("u.Box", zeros))
    same(zeros, pb.decode("u.Box"))
    same({ "38 00", "4A 00", "22 02 01 02", "51 00 00 00 00 00 00 00 80", "28 00", "A2 01 00" }, {
        hex("u.Box", { number = 0, choice = "word" }), hex("u.Box", { lid = {} }), hex("u.Box", { list = { 1, 2 } }),
        hex("u.Box", { real = -1 / math.huge }), hex("t.All", { i32 = 0, "ignored" }), hex("t.All", { tight = {} }),
    })
    pb.option("encode_default_values")
    same({ "08 00", "22 00" }, { hex("u.Box", { n = 0 }), hex("u.Box", { list = {} }) })
end

function cases.maps_and_oneofs()
    same({ "2A 00", "32 02 08 01" }, { hex("u.Box", { counts = { [""] = 0 } }), hex("u.Box", { lids = { {} } }) })
    local box = pb.decode("u.Box", reference("u.Box", [[counts { key: "a" value: 2 } number: 4]]) .. "\42\0\50\2\8\1\66\1w")
    same({ { a = 2, [""] = 0 }, { { open = false } }, 4, "w", "word" },
        { box.counts, box.lids, box.number, box.word, box.choice })
    fails("string expected for field 'key', got number", pb.encode, "u.Box", { counts = { 1 } })
end

function cases.default_modes()
    same({}, pb.decode("t.Defaults", ""))
    pb.option("use_default_values")
    pb.option("int64_as_string")
    same({ n = -7, s = "hi", raw = "a\\000\\n", colour = "LIME", big = "#18446744073709551615" }, pb.decode("t.Defaults", ""))
    same({ kept = 1, loose = { 9, 1, 2 } }, pb.decode("t.All", "\154\1\2\1\2", { kept = 1, loose = { 9 } }))

    pb.option("use_default_metatable")
    local message = pb.decode("t.Defaults", "")
    same({ {}, -7, true }, { message, message.n, getmetatable(message) == pb.defaults("t.Defaults") })

    pb.option("no_default_values")
    same({}, pb.decode("u.Box", ""))
    pb.option("decode_default_array")
    local arrays = pb.defaults("*Array", { __index = { kind = "array" } })
    same({ nil, "array" }, { arrays, pb.decode("t.Defaults", "").list.kind })
    pb.option("decode_default_message")
    fails("stack overflow", pb.decode, "t.Node", "")
end

function cases.wrong_values_and_bytes_name_the_place()
    fails("type 'x' does not exists", pb.encode, "x", {})
    fails("string/buffer/slice expected, got number", pb.decode, "t.All", 1)
    fails("bad argument #2 to 'encode' (string expected for field 's', got number)", pb.encode, "t.All", { s = 1 })
    fails("table expected at field 'loose', got string", pb.encode, "t.All", { loose = "1" })
    fails("can not encode unknown enum 'BLUE' at field 'colour'", pb.encode, "t.All", { colour = "BLUE" })
    fails("number/string expected at enum field 'colour', got boolean", pb.encode, "t.All", { colour = true })
    fails("type mismatch for field 'i32' at offset 2, varint expected for type int32, got bytes", pb.decode, "t.All", "\42\0")
    fails("type mismatch for packed repeated field 'tight' at offset 3, 32bit expected", pb.decode, "t.All", "\160\1\0")
    fails("invalid varint value at offset 4", pb.decode, "t.All", "\90\2\8\128")
    fails("invalid fixed64 value at offset 2", pb.decode, "t.All", "\9\0")
    fails("invalid bytes length: 0 (at offset 2)", pb.decode, "t.All", "\74")
    fails("unfinished bytes (len 2147483647 at offset 7)", pb.decode, "t.All", "\74\255\255\255\255\7")
    same({ id = 5 }, pb.decode("t.Node", "\26\8\5"))
end

function cases.a_tag_cut_off_or_wider_than_32_bits_ends_the_message_with_what_was_read()
    local nine = ("\255"):rep(9)
    for _, case in ipairs({
        { "t.Node", "\255", {} }, { "t.Node", "\240\255\255\255\255", {} }, { "t.Node", "\240" .. nine, {} },
        { "t.Node", "\242\255\255\255\255\1\255", {} }, { "t.Node", "\8\5\128", { id = 5 } },
        { "t.Node", "\8\5\242\255\255\255\255\1\8\6", { id = 5 } },
        -- Only the message that holds the tag ends; the one around it reads on.
        { "t.Node", "\18\1\255\8\7", { id = 7, next = {} } },
        { "u.Box", "\42\3\10\1a\255", { counts = { a = 0 }, n = 0, s = "", size = "SMALL", list = {}, lids = {}, real = 0 } },
    }) do
        same(case[3], pb.decode(case[1], case[2]))
    end
    -- A value cut off inside a field is still an error.
    fails("invalid varint value at offset 2", pb.decode, "t.Node", "\8\255")
end

function cases.a_field_that_its_descriptor_gives_no_type_has_none_in_pb()
    local function part(number, bytes)
        return string.char(number * 8 + 2, #bytes) .. bytes
    end
    -- A proto3 file whose message has x = 1 and repeated xs = 2, both without a type.
    local fields = part(2, part(1, "x") .. "\24\1") .. part(2, part(1, "xs") .. "\24\2\32\3")
    local set = part(1, part(1, "untyped.proto") .. part(4, part(1, "Untyped") .. fields) .. part(12, "proto3"))
    assert(pb.load(set))
    same({ { "x", 1, "<unknown>", nil, "optional" }, "repeated", { xs = {} } },
        { { pb.field("Untyped", "x") }, select(5, pb.field("Untyped", "xs")), pb.decode("Untyped", "") })
    fails("unknown type <unknown>", pb.encode, "Untyped", { x = 1 })
    fails("unknown type <unknown>", pb.encode, "Untyped", { xs = { 1 } })
    for _, case in ipairs({ { "\8\1", "field 'x'", "varint" }, { "\9" .. ("\0"):rep(8), "field 'x'", "64bit" },
        { "\18\0", "repeated field 'xs'", "bytes" }, { "\21\0\0\0\0", "repeated field 'xs'", "32bit" },
        { "\15", "field 'x'", "unknown" } }) do
        fails(("type mismatch for %s at offset 2, <unknown> expected for type <unknown>, got %s"):format(case[2], case[3]),
            pb.decode, "Untyped", case[1])
    end
    -- Wire type 6 is what pb takes a field without a type to have, and it then finds no way to read the value.
    for _, bytes in ipairs({ "\14", "\22" }) do
        fails("unknown type <unknown> (0)", pb.decode, "Untyped", bytes)
    end

    -- protobuf.c goes on reading such a field as a double.
    local c = require("protobuf.c")
    local env, message = c._env_new(), {}
    c._env_register(env, set)
    assert(c._decode(env, print, message, "Untyped", "\9\0\0\0\0\0\0\248\63"))
    same({ x = 1.5 }, message)
end

function cases.hooks_replace_values_and_may_encode()
    local order = {}
    pb.hook("t.Node", function(node) order[#order + 1] = node.id end)
    pb.hook("t.Colour", string.lower)
    pb.encode_hook("t.Node", function(value)
        return type(value) == "number" and { id = #pb.encode("t.Empty", {}) + value } or nil
    end)
    pb.option("enable_hooks")
    pb.option("enable_enchooks")

    local bytes = pb.encode("t.All", { node = { id = 1, next = 2 }, colour = "RED" })
    same({ { node = { id = 1, next = { id = 2 } }, colour = "red" }, { 2, 1 } }, { pb.decode("t.All", bytes), order })
    same(true, pb.hook("t.Colour", function() error(order) end) == string.lower)
    same(true, select(2, pcall(pb.decode, "t.All", bytes)) == order)
end

function cases.pack_and_unpack_go_by_field_number()
    same(reference("t.Defaults", [[n: 1 colour: RED must: 2]]), pb.pack("t.Defaults", 1, nil, nil, "RED", nil, nil, nil, 2))
    same({ [1] = 9, [7] = { 1, 2 } }, { pb.unpack("t.Defaults", "\56\1\8\9\56\2") })
    same({ 8, "", 0 }, { count(pb.unpack("t.Defaults", "")), pb.pack("t.Empty"), count(pb.unpack("t.Empty", "")) })
    same({ 0, "", "SMALL", 0 }, { unpack({ pb.unpack("u.Box", "") }, 1, 4) })
end

function cases.types_can_be_inspected_and_removed()
    same({ ".u.Box.CountsEntry", "CountsEntry", "map" }, { pb.type("u.Box.CountsEntry") })
    same({ "word", 8, "string", nil, "optional", "choice", 0 }, { pb.field("u.Box", "8") })
    same({ "colour", 4, ".t.Colour", "GREEN", "optional" }, { pb.field("t.Defaults", "colour") })
    same("packed", select(5, pb.field("u.Box", 4)))
    same({ "LIME", 2, 0 }, { pb.enum("t.Colour", 2), pb.enum("t.Colour", "GREEN"), count(pb.enum("t.Colour", 9)) })

    local fields, types = {}, 0
    for name, number in pb.fields("t.Node") do
        fields[name] = number
    end
    same({ id = 1, next = 2, tag = 100 }, fields)

    local bytes = pb.encode("t.All", { node = {}, i32 = 1, b = true })
    pb.clear("t.Node")
    pb.clear("t.All", "b")
    same({ i32 = 1 }, pb.decode("t.All", bytes))
    pb.load(descriptors("two.proto"))
    same({ node = {}, i32 = 1, b = true }, pb.decode("t.All", bytes))
    for name in pb.types() do
        types = types + 1
        pb.clear(name)
    end
    same({ 10, 0 }, { types, count(pb.type("t.All")) })
end

function cases.states_are_separate()
    local first = pb.state(nil)
    collectgarbage()
    same({ "userdata", 0 }, { type(first), count(pb.type("t.All")) })
    first:setdefault()
    collectgarbage()
    same({ true, ".t.All" }, { pb.state() == first, (pb.type("t.All")) })
    fails("bad argument #1 to 'state'", pb.state, io.stdout)
end

function cases.small_functions()
    same({ { true, 1 }, { false, 2 } }, { { pb.load("") }, { pb.load("\10\9ab") } })
    same({ nil, "/none: No such file or directory", 2 }, { pb.loadfile("/none") })
    same({ "bc", "62 63", "\171" }, { pb.result("abcd", 2, -2), pb.tohex("abc", -2), pb.fromhex("a-B c") })
    same({ { "sint64", 18 }, { "message", 2 }, { "g", 6 }, { "q", 1 }, { "!", 11 }, { "!", -1 } }, {
        { pb.typefmt("J") }, { pb.typefmt("t.Colour") }, { pb.typefmt("group") }, { pb.typefmt("64bit") },
        { pb.typefmt("message") }, { pb.typefmt("?") },
    })
    fails("invalid option 'x'", pb.option, "x")
end

function cases.hostile_input_gives_a_result_or_an_error()
    local loop = {}
    loop.next = loop
    fails("stack overflow", pb.encode, "t.Node", loop)
    fails("stack overflow", pb.decode, "t.Node", nested(5000))
    same({}, pb.decode("t.Empty", ("\11"):rep(60000)))
    pb.encode_hook("t.Node", function() pb.encode("t.Node", {}) end)
    pb.option("enable_enchooks")
    fails("stack overflow", pb.encode, "t.Node", {})

    local function ownError(ok, message)
        assert(ok or message:find("offset") or message:find("stack overflow"), message)
    end
    local bytes = reference("t.All", ALL_TEXT)
    mangled(bytes, function(bad) ownError(pcall(pb.decode, "t.All", bad)) end)
    mangled(descriptors("two.proto three.proto"), function(bad)
        pb.clear()
        if pb.load(bad) and pb.type("t.All") and pb.type("u.Box") then
            ownError(pcall(pb.decode, "t.All", bytes))
            ownError(pcall(pb.decode, "u.Box", "\42\0\50\0"))
        end
    end)
end

return cases
