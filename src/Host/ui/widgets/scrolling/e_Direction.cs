/*
 * Gives Lua scripts a choice of axis, as Horizontal=0 and Vertical=1.
 */
using LuaBinding;

namespace CircularScrollView;

[LuaExport]
public enum e_Direction
{
    Horizontal,
    Vertical,
}
