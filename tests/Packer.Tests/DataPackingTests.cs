using Engine;
using TestSupport;

namespace Packer.Tests;

public sealed class DataPackingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public DataPackingTests() => GameSource.CopySampleRecords(folder["source"]);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheListNamesEveryUpdatableFileWithItsDigestAndNoVersionFile()
    {
        folder.Write("source/config/T_gameSound.json", """[{ "Id": 7, "Path": "music/theme" }]""");
        folder.Write("source/json/BezierData/1.json", "[]");
        folder.Write("source/bundles/tp/note.txt", "");

        ApplicationPacker.Pack(folder["source"], folder["app"]);

        var key = Settings.Load(folder["app/settings.json"]).Md5Pass;
        var list = FilesCfg.FromBytes(File.ReadAllBytes(folder["app/StreamingAssets/files.byte"]), key)!;
        Assert.Equal(
            LuaPacks.Names.Select(LuaPacks.FileName)
                .Concat(["StreamingAssets", "StreamingAssets.manifest", "tp.vantar3d"])
                .Concat(["config/T_gameSound.bytes", "json/BezierData/1.json"])
                .Order(StringComparer.Ordinal),
            list.items.Select(item => item.respath[1..]));
        Assert.All(list.items, item =>
        {
            var bytes = File.ReadAllBytes(folder["app/StreamingAssets" + item.respath]);
            Assert.Equal((MD5Hash.Get(bytes), item.md5, $"{bytes.Length}"), (item.md5, item.pmd5, item.size));
        });
    }

    [Theory]
    [InlineData("lua/Stray/A.lua", "", ": a script must lie in one of the folders common, config")]
    [InlineData("lua/Main.lua", "", ": a script must lie in one of the folders")]
    [InlineData("lua/Game/Typo.lua", "local a = 1\nlocal = 2", ":2: '<name>' expected near '='")]
    [InlineData("config/T_unknown.json", "[]", ": the tables are T_config.json")]
    [InlineData("config/T_gameSound.json", "[\n{ \"Id\": \"seven\" }]", ":2:")]
    [InlineData("version.json", """{ "version": "1.0" }""", ": the version must be three numbers")]
    [InlineData("logintips.json", "{\n\n!", ":3:1: ")]
    [InlineData("settings.json", "{}", ": md5Pass must be set")]
    [InlineData("settings.json", "{\n  \"md5Pass\": ", ":2:14: ")]
    public void AMistakeIsReportedWithItsFileAndReason(string path, string text, string report)
    {
        var file = folder.Write($"source/{path}", text);

        var mistake = Assert.Throws<ContentException>(() => ApplicationPacker.Pack(folder["source"], folder["app"]));

        Assert.StartsWith(file + report, mistake.Message);
        Assert.False(Directory.Exists(folder["app"]));
    }
}
