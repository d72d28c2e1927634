/// <summary>Reads Lua files from the packs. Logic.Game and Logic/Game name the same script.</summary>
internal sealed class PackedScriptReader : LuaFileReader
{
    public override byte[]? Read(string name) =>
        StartLogic.WorkMode == WorkModeDef.Editor
            ? LuaBytesManager.ins?.GetLuaScript(ToFileName(name))
            : LuaBytesManager.ins?.GetLuaFile(ToFileName(name));
}
