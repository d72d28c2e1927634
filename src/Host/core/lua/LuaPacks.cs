/// <summary>The layout of the Lua packs, which the host and the packer share. A pack is a scrambled bundle of scripts.</summary>
public static class LuaPacks
{
    private const string AssetRoot = "Assets/tempStreamingAssets/lua/";

    /// <summary>The ten packs, in the order in which they are loaded and searched.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["common", "config", "data", "game", "logic", "m_d", "pb", "dravik", "uiv", "util"];

    /// <summary>A pack's file, relative to the data root.</summary>
    public static string FileName(string pack) => $"lua/{pack}{AppConst.ExtName}";

    /// <summary>The asset that holds a script such as Logic/Main.lua.</summary>
    public static string AssetName(string script) => AssetRoot + "lua/" + AssetPath(script);

    /// <summary>The asset that holds a script of the framework's own library.</summary>
    public static string LibraryAssetName(string script) => AssetRoot + "dravik/lua/" + AssetPath(script);

    internal static string Normalize(string script) => PathUtil.Slashed(script).ToLowerInvariant();

    private static string AssetPath(string script) => Normalize(script).Replace(".lua", ".bytes");
}
