local c = require("protobuf.c")
local cases = {}

local env = c._env_new()
c._env_register(env, descriptors("three.proto two.proto"))

local ALL_BYTES = reference("t.All", ALL_TEXT)

local function decode(type, ...)
    local message = {}
    return c._decode(env, function(name, bytes) return { name, bytes } end, message, type, ...) and message
end

local function address(pointer)
    return tonumber(require("ffi").cast("uintptr_t", pointer))
end

function cases.the_module_leaves_room_for_its_wrapper()
    same({ true, true }, { protobuf.c == c, package.loaded.protobuf == nil })
end

function cases.environments_register_files_and_describe_fields()
    same({ true, false, false }, { c._env_type(env, "t.All"), c._env_type(env, "t.Colour"), c._env_type(env, ".t.All") })
    same({ { 134, "t.Node" }, { 4, "t.Colour" }, { 11 }, { 5 }, { 0 } }, {
        { c._env_type(env, "t.All", "nodes") }, { c._env_type(env, "t.All", "colour") }, { c._env_type(env, "t.All", "u32") },
        { c._env_type(env, "t.Node", "t.tag") }, { c._env_type(env, "t.All", "none") },
    })
    same({ 2, 0 }, { c._env_enum_id(env, "t.Colour", "LIME"), count(c._env_enum_id(env, "t.Colour", "VOID")) })

    local fresh = c._env_new()
    same(true, c._env_type(fresh, "google.protobuf.FileDescriptorSet"))
    for bytes, reason in pairs({ [""] = "register empty", ["\10\9"] = "register open google.protobuf.FileDescriptorSet fail",
        [descriptors("three.proto")] = "register dependency error" }) do
        fails("register fail", c._env_register, fresh, bytes)
        same({ reason, "" }, { c._last_error(fresh), c._last_error(fresh) })
    end
end

function cases.decode_fills_one_level()
    local all = decode("t.All", ALL_BYTES)
    all.x32, all.y32 = address(all.x32), address(all.y32)
    same({
        d = 1.5, f = -0.25, i64 = -5e9, u64 = 5e9, i32 = -1, x64 = "\7\0\0\0\0\0\0\0", x32 = 4e9, b = true, s = "hi",
        node = { "t.Node", "\8\3" }, raw = "\0\255", u32 = 4e9, colour = "VOID", y32 = 2 ^ 32 - 2,
        y64 = "\253" .. ("\255"):rep(7),
        z32 = -4, z64 = -5e9, loose = { 1, -2 }, tight = { 0.5, 2 }, nodes = { { "t.Node", "\8\1" }, { "t.Node", "" } },
    }, all)
    same({ { list = { 1, 2, 3 } }, {} }, { decode("u.Box", "\34\2\1\2\32\3"), decode("t.All", "\112\1\112\9") })
    same({ false, "Proto not found", false, "decode context error", false, "" }, {
        decode("x", ""), c._last_error(env), decode("t.All", "\40\1\74\5a"), c._last_error(env),
        decode("t.All", "\72\1"), c._last_error(env),
    })

    local seen = {}
    local target = setmetatable({}, { __index = error, __newindex = seen })
    same({ true, {}, { loose = { 1, 2 } } }, { c._decode(env, print, target, "t.All", "\152\1\1\152\1\2"), target, seen })
    fails("from the callback", c._decode, env, function() error("from the callback") end, {}, "t.All", ALL_BYTES)
end

function cases.readers_give_values_and_defaults()
    local all = c._rmessage_new(env, "t.All", ALL_BYTES .. "\40\9")
    same({ 9, -5e9, 4e9, 1.5, "VOID", 2, -2, 1, 0 }, {
        c._rmessage_integer(all, "i32", 5), c._rmessage_int52(all, "i64", 0), c._rmessage_uint52(all, "u32", 0),
        c._rmessage_real(all, "d", 0), c._rmessage_string(all, "colour"), c._rmessage_size(all, "loose"),
        c._rmessage_integer(all, "loose", 1), c._rmessage_integer(c._rmessage_message(all, "nodes", 0), "id", 0),
        c._rmessage_size(all, "x"),
    })
    local node = c._rmessage_message(all, "node")
    same({ 0, 0 }, { c._rmessage_size(c._rmessage_message(node, "next"), "id"), address(c._rmessage_message(all, "x")) })
    c._rmessage_delete(all)
    fails("userdata 1 is nil", c._rmessage_size, node, "id")

    local defaults = c._rmessage_new(env, "t.Defaults", "")
    same({ -7, "hi", "a\0\n", "GREEN", "RED", ("\255"):rep(8) }, {
        c._rmessage_integer(defaults, "n", 0), c._rmessage_string(defaults, "s"), c._rmessage_string(defaults, "raw"),
        c._rmessage_string(defaults, "colour"), c._rmessage_string(defaults, "plain"), c._rmessage_int64(defaults, "big", 0),
    })
end

function cases.writers_order_their_output_and_omit_defaults()
    local all = c._wmessage_new(env, "t.All")
    c._wmessage_integer(c._wmessage_message(all, "nodes"), "id", 1)
    c._wmessage_real(all, "tight", 0.5)
    c._wmessage_int52(all, "z64", -5e9)
    c._wmessage_real(all, "tight", 2)
    c._wmessage_integer(all, "loose", 0)
    c._wmessage_integer(all, "i32", 0)
    c._wmessage_string(all, "colour", "RED")
    c._wmessage_string(all, "raw", "")
    c._wmessage_real(all, "i32", 1)
    local expected = reference("t.All", "z64: -5000000000 loose: 0 tight: [0.5, 2] nodes { id: 1 }")
    same({ expected, expected }, { c._wmessage_buffer_string(all), c._wmessage_buffer_string(all) })
    same(decode("t.All", expected), decode("t.All", c._wmessage_buffer(all)))

    c._wmessage_integer(all, "x", 1)
    same("wmessage_interger query key error", c._last_error(env))
    fails("Write string error : BLUE", c._wmessage_string, all, "colour", "BLUE")
    fails("negative number : -1 passed to unsigned field", c._wmessage_uint52, all, "u64", -1)
    fails("Need an 8 length string for int64", c._wmessage_int64, all, "x64", "1")
    fails("Need a lightuserdata for int32", c._wmessage_int32, all, "x32", 1)
    c._wmessage_delete(all)
    c._wmessage_delete(nil)
    same(0, address(c._wmessage_new(env, "x")))
end

function cases.patterns_pack_and_unpack_chosen_fields()
    local pattern = c._pattern_new(env, "t.All", "@ loose %a z64 %D s %s node %s i32 %d b %d colour %d")
    local letters = "Idsmibi"
    local bytes = c._pattern_pack(pattern, letters, c._pattern_size(letters), { 1, -2 }, -5, "", "\8\3", -1, 0, 2)
    same(reference("t.All", "i32: -1 b: true node { id: 3 } colour: GREEN z64: -5 loose: [1, -2]"), bytes)

    local values = { c._pattern_unpack(pattern, letters, 0, bytes) }
    same(bytes, c._pattern_pack(pattern, letters, 0, unpack(values)))
    same({ id = 3 }, decode("t.Node", unpack(values[4])))
    values[4] = nil
    same({ { 1, -2 }, -5, "", nil, -1, true, 2 }, values)

    local missing = select(4, c._pattern_unpack(pattern, letters, 0, ""))
    same(7, count(c._pattern_unpack(pattern, letters, 0, unpack(missing))))
    same(0, count(c._pattern_unpack(pattern, letters, 0, "\74")))
    fails("need table for array type", c._pattern_pack, pattern, letters, 0, 1, 1, "", "", 1, 1, 1)
    fails("create patten t.All (@s %d) failed", c._pattern_new, env, "t.All", "@s %d")
end

function cases.a_guard_frees_what_it_was_given()
    local guard, reader = c._gc(env), c._rmessage_new(env, "t.Node", "")
    c._add_rmessage(guard, reader)
    c._gc()
    collectgarbage()
    same({ "userdata", 0 }, { type(guard), c._rmessage_size(reader, "id") })
    guard = nil
    collectgarbage()
    fails("userdata 1 is nil", c._rmessage_size, reader, "id")
    fails("userdata 1 is nil", c._last_error, env)
end

function cases.hostile_input_gives_a_result()
    same({ 0, "rmessage decode context error" }, { count(c._rmessage_new(env, "t.Node", nested(5000))), c._last_error(env) })
    local pattern = c._pattern_new(env, "t.All", "@tight %a nodes %a s %s")
    mangled(ALL_BYTES, function(bad)
        decode("t.All", bad)
        c._rmessage_delete(c._rmessage_new(env, "t.All", bad))
        c._pattern_unpack(pattern, "RMs", 0, bad)
    end)
end

return cases
