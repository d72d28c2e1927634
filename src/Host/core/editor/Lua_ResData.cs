/// <summary>A script folder and the pack that it belongs in.</summary>
public sealed class Lua_ResData
{
    [Description("目录名")]
    public string dirName = "";

    [Description("目录路径")]
    public string dirPath = "";

    [Description("标记打包文件名")]
    public LuaABNameType luaABNameType;

    public string GetShortDirPath() => dirPath.Replace("Assets/Krv", "");
}
