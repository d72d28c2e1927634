using Engine;
using LuaBinding;

namespace CircularScrollView;

[LuaExport]
public static class UIUtils
{
    /// <summary>Does nothing for an object that is missing or destroyed.</summary>
    public static void SetActive(SceneObject? obj, bool isActive) => obj.OrNull()?.SetActive(isActive);
}
