using Kestrune;
using LuaBinding;

/// <summary>Asks the scripts for localised texts.</summary>
public class LanguageRead
{
    private static LanguageRead? instance;

    private LuaFunction? fun;

    /// <summary>
    /// The shared lookup; none while the Lua manager has no state yet. One that is made before there is a Lua manager
    /// finds no texts until the next restart.
    /// </summary>
    public static LanguageRead? Instance => instance ??= Manager switch
    {
        null => new LanguageRead(),
        { getLua: { } lua } => new LanguageRead { fun = lua.GetFunction("getLocalizerText") },
        _ => null,
    };

    private static LuaManager? Manager => AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua).OrNull();

    /// <summary>The text of an id in the present language; empty when the scripts cannot give one.</summary>
    public string GetText(string? id)
    {
        try
        {
            return fun?.Invoke<string?, string>(id) ?? "";
        }
        catch (LuaException)
        {
            return "";
        }
    }

    /// <summary>Drops the shared lookup if there is one, without making one to drop.</summary>
    internal static void ReleaseShared() => instance?.OnDestroy();

    /// <summary>Drops the shared lookup, so that the next one binds to the Lua state of after a restart.</summary>
    public void OnDestroy()
    {
        fun?.Dispose();
        (instance, fun) = (null, null);
    }
}
