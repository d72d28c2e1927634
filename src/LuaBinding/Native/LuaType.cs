namespace LuaBinding;

/// <summary>The type of a Lua value, numbered as the interpreter numbers them.</summary>
public enum LuaType
{
    /// <summary>An index past the top of the stack.</summary>
    None = -1,
    Nil,
    Boolean,
    LightUserdata,
    Number,
    String,
    Table,
    Function,
    Userdata,
    Thread,

    /// <summary>A value of LuaJIT's foreign-function interface; 64-bit integers are of this type.</summary>
    CData = 10,
}
