/// <summary>The kinds of pack that a script folder can be marked for.</summary>
public enum LuaABNameType
{
    Dravik,
    Common,
    Game,
    Config,
}
