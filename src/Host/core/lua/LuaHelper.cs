/*
 * Gives scripts the host's types and managers, and hands bytes or text on to a Lua function. The
 * manager getters ask AppFacade on each call and keep nothing here.
 */
namespace Kestrune;

/// <summary>Look-ups of the framework for the scripts.</summary>
[LuaExport]
public static partial class LuaHelper
{
    /// <summary>The host's class of this full name, or null.</summary>
    public static Type? GetType(string classname) => typeof(LuaHelper).Assembly.GetType(classname);

    public static GameManager? GetGameManager() => AppFacade.Instance.GetManager<GameManager>(ManagerName.Game);

    public static PanelManager? GetPanelManager() => AppFacade.Instance.GetManager<PanelManager>(ManagerName.Panel);

    public static ResourceManager? GetResManager() => AppFacade.Instance.GetManager<ResourceManager>(ManagerName.Resource);

    public static SoundManager? GetSoundManager() => AppFacade.Instance.GetManager<SoundManager>(ManagerName.Sound);

    /// <summary>
    /// With a null func only the length is logged; if the call throws, nothing is.
    /// </summary>
    public static void OnCallLuaFunc(LuaBytes bytes, LuaFunction? func)
    {
        func?.Call(bytes);
        Log.Warning($"OnCallLuaFunc length:>>{bytes.Length}");
    }

    public static void OnJsonCallFunc(string text, LuaFunction? func)
    {
        // Logged ahead of the call, so the text is on record even when func throws.
        Log.Warning($"OnJsonCallback data:>>{text} lenght:>>{text.Length}");
        func?.Call(text);
    }
}
