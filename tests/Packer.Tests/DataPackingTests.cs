/*
 * Checks how the packer treats a game's data: the list of updatable files, the build version, the
 * tables, JSON files and scripts, and the parts that the launcher needs in the first scene. Every
 * test works on a temporary folder of its own, in which the source and the packed app lie side by
 * side. Most start from the least game that packs, change a few files, and then compare either the
 * packed files or the exact text of the mistakes.
 */
using System.Diagnostics;
using Engine;
using TestSupport;

namespace Packer.Tests;

public sealed class DataPackingTests : IDisposable
{
    private readonly TempFolder folder = new();

    public DataPackingTests() => GameSource.CopyLeastGame(folder["source"]);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheListNamesEveryUpdatableFileWithItsDigestAndNoVersionFile()
    {
        // The sound row names the bundle theme and the clip day, so the sound written next has to
        // exist or the pack would be refused. The empty note is enough to make a bundle of tp.
        folder.Write("source/config/T_gameSound.json", """[{ "Id": 7, "Type": 1, "Abname": "theme", "Path": "day" }]""");
        folder.Write("source/bundles/music/theme.bundle/day.wav", TestSound.Wav(0.1));
        folder.Write("source/json/BezierData/1.json", "[]");
        folder.Write("source/bundles/tp/note.txt", "");

        ApplicationPacker.Pack(folder["source"], folder["app"]);

        // The list is read with the key from the packed settings, as it cannot be read without
        // one.
        var key = Settings.Load(folder["app/settings.json"]).Md5Pass;
        var list = FilesCfg.FromBytes(File.ReadAllBytes(folder["app/StreamingAssets/files.byte"]), key)!;
        // Paths in the list begin with a slash, which [1..] cuts off. The comparison is exact, so
        // an extra entry, such as the version file, fails it as surely as a missing one, and the
        // order has to be ordinal.
        Assert.Equal(
            LuaPacks.Names.Select(LuaPacks.FileName)
                .Concat(["StreamingAssets", "StreamingAssets.manifest", "music/theme.vantar3d", "tp.vantar3d"])
                .Concat(["config/T_gameSound.bytes", "json/BezierData/1.json"])
                .Order(StringComparer.Ordinal),
            list.items.Select(item => item.respath[1..]));
        Assert.All(list.items, item =>
        {
            var bytes = File.ReadAllBytes(folder["app/StreamingAssets" + item.respath]);
            // Ties three things together: md5 is the digest of the packed bytes, pmd5 equals md5,
            // and size is the byte count as decimal text.
            Assert.Equal((MD5Hash.Get(bytes), item.md5, $"{bytes.Length}"), (item.md5, item.pmd5, item.size));
        });
    }

    [Fact]
    public void ASourceWithoutABuildVersionGetsOneThatChangesWithItsContent()
    {
        // Packs again into the same app folder each time, so a value left from the run before
        // would show.
        string BuildVersion(string script)
        {
            folder.Write("source/lua/Logic/Game.lua", script);
            ApplicationPacker.Pack(folder["source"], folder["app"]);
            return File.ReadAllText(folder["app/StreamingAssets/vantarVersion.json"]);
        }

        // While the source has a version file, its content is used as it stands. Once that is
        // deleted, 32 hexadecimal digits take its place, equal for equal scripts and different
        // after "one" becomes "two".
        Assert.Equal("1", BuildVersion("-- one").Trim());
        File.Delete(folder["source/vantarVersion.json"]);
        string first = BuildVersion("-- one");
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, BuildVersion("-- one"));
        Assert.NotEqual(first, BuildVersion("-- two"));
    }

    /// <summary>
    /// Each case writes one bad file over or beside the least game, and its report is what follows
    /// the path: a reason, or a line and perhaps a column first. Columns start at 1 and leave out a
    /// byte order mark, so in 2.JSON the comment begins at column 12. Input that breaks off is
    /// reported just past its end, as at 2:14 for the md5Pass without a value.
    /// </summary>
    [Theory]
    [InlineData("lua/Stray/A.lua", "", ": a script must lie in one of the folders common, config")]
    [InlineData("lua/Main.lua", "", ": a script must lie in one of the folders")]
    [InlineData("lua/Game/Typo.lua", "local a = 1\nlocal = 2", ":2: '<name>' expected near '='")]
    [InlineData("config/T_unknown.json", "[]", ": the tables are T_config.json")]
    [InlineData("config/T_gameSound.json", "[\n{ \"Id\": \"seven\" }]", ":2:")]
    [InlineData("json/greeting.json", "{\n  \"text\": \"Hello\",\n  oops\n}", ":3:3: Expected object key string but found invalid token")]
    [InlineData("json/levels/1.json", "[1, 2,]", ":1:7: Expected value but found T_ARR_END")]
    [InlineData("json/levels/2.JSON", "\uFEFF{ \"a\": 1 } // the end", ":1:12: Expected the end but found invalid token")]
    [InlineData("version.json", """{ "version": "1.0" }""", ": the version must be three numbers")]
    [InlineData("logintips.json", "{\n\n!", ":3:1: ")]
    [InlineData("settings.json", "{}", ": md5Pass must be set")]
    [InlineData("settings.json", "{\n  \"md5Pass\": ", ":2:14: ")]
    public void AMistakeIsReportedWithItsFileAndReason(string path, string text, string report)
    {
        var file = folder.Write($"source/{path}", text);

        var mistake = Assert.Throws<ContentException>(() => ApplicationPacker.Pack(folder["source"], folder["app"]));

        Assert.StartsWith(file + report, mistake.Message);
        // A refused pack must leave no app folder behind, not even an empty one.
        Assert.False(Directory.Exists(folder["app"]));
    }

    [Fact]
    public void DataFilesThatTheScriptsDecoderTakesArePackedAsTheyAre()
    {
        // The decoder takes numbers that JSON lacks and tabs within strings; a file of another name is any text.
        string[] files = ["json/numbers.json", "json/tabbed.json", "json/marked.json", "json/notes.ini", "json/note.json"];
        // The texts pair with the files by position. The last one is plain text in a .json file
        // and is taken, whereas the broken object in greeting.json above is refused.
        string[] texts = ["[NaN, 0x10, -Infinity, 1e999]", "{ \"name\": \"a\tb\" }", "\uFEFF{}", "[General]\nname = a", "Hello"];
        foreach (var (file, text) in files.Zip(texts))
            folder.Write($"source/{file}", text);

        Pack();

        // Compares bytes and not text, so that the byte order mark of marked.json must survive as
        // well.
        Assert.All(files.Zip(texts), each => Assert.Equal(
            System.Text.Encoding.UTF8.GetBytes(each.Second), File.ReadAllBytes(folder[$"app/StreamingAssets/{each.First}"])));
    }

    [Fact]
    public void ASoundRowWhoseClipTheBundlesLackIsAMistakeThatNamesTheRow()
    {
        folder.Write("source/bundles/music/fx.bundle/pop.wav", TestSound.Wav(0.1));
        var data = folder.Write("source/json/bad.json", "{ oops }");
        // Row 1 is right. Row 2 names a bundle that does not exist. Row 3 finds fx in spite of its
        // capitals but asks for a clip that it lacks. Row 4 has no Abname: its Path "en/hello"
        // gives the bundle music/speech/en and the clip hello. Row 5 has no Type and is not
        // reported.
        var table = folder.Write("source/config/T_gameSound.json", """
            [
              { "Id": 1, "Type": 2, "Abname": "fx", "Path": "pop" },
              { "Id": 2, "Type": 2, "Abname": "sfx", "Path": "pop" },
              { "Id": 3, "Type": 1, "Abname": "FX", "Path": "pops" },
              { "Id": 4, "Type": 3, "Path": "en/hello" },
              { "Id": 5, "Path": "pop" }
            ]
            """);

        // Checked also when the source has other mistakes.
        Assert.Equal(
            [
                $"{data}:1:3: Expected object key string but found invalid token",
                $"{table}: row 2 (Id 2: Type 2, Path \"pop\", Abname \"sfx\"): there is no bundle \"music/sfx\" (the folder bundles/music/sfx.bundle/) for its clip \"pop\"",
                $"{table}: row 3 (Id 3: Type 1, Path \"pops\", Abname \"FX\"): the bundle \"music/fx\" has no clip \"pops\"",
                $"{table}: row 4 (Id 4: Type 3, Path \"en/hello\"): there is no bundle \"music/speech/en\" (the folder bundles/music/speech/en.bundle/) for its clip \"hello\"",
            ],
            Assert.Throws<AggregateException>(Pack).InnerExceptions.Select(mistake => mistake.Message));
    }

    [Fact]
    public void EachMistakeIsReportedInOneRun()
    {
        var typo = folder.Write("source/lua/Game/A.lua", "local = 1");
        var other = folder.Write("source/lua/Game/B.lua", "x = = 2");
        var broken = folder.Write("source/lua/Logic/Network.lua", "\n\nNetwork = (1 . 2)");
        var link = folder["source/lua/Pb/game.proto"];
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // The target is relative to the link's own folder and does not exist, so the packer has to
        // notice the link itself rather than fail on reading it.
        File.CreateSymbolicLink(link, "../../../elsewhere/game.proto");
        File.Delete(folder["source/lua/Logic/Main.lua"]);
        // Only 1001 and 1005 are given, so the report lists the other texts that the launcher
        // needs.
        var texts = folder.Write("source/loginErrtips.json", """{ "1001": { "en": "Loading" }, "1005": { "en": "Downloading" } }""");
        // LoadText, detail and btn_confirm exist but lack the component that the launcher needs,
        // while other objects, such as DownPanel, are missing altogether; the two kinds are
        // reported in different words.
        var scene = folder.Write("source/resources/Start.scene.json", """
            { "objects": [
              { "name": "System", "components": { "StartLogic": {} } },
              { "name": "Canvas", "children": [
                { "name": "LoadText" }, { "name": "Fps" },
                { "name": "WarnBox", "children": [{ "name": "detail" }, { "name": "BtnObject", "children": [{ "name": "btn_confirm" }] }] }
              ] }
            ] }
            """);
        var template = folder.Write("source/bundles/a/Bad.template.json", """{ "template": "c:Gone" }""");

        // The order counts too, since the lists are compared item by item. DownPanel and the
        // objects below it are each reported, so a missing parent does not hide its children.
        Assert.Equal(
            [
                $"{texts}: the launcher needs the texts 1002, 1006, 1007, 1008",
                $"{typo}:1: '<name>' expected near '='",
                $"{other}:1: unexpected symbol near '='",
                $"{broken}:3: ')' expected near '.'",
                $"{link}: it is a link to ../../../elsewhere/game.proto, which is missing; put the file itself in its place",
                $"{folder["source/lua/Logic/Main.lua"]}: the launcher runs this script, and it is missing",
                $"{scene}: the launcher needs an object \"GameManager\"",
                $"{scene}: the launcher needs a Text on \"Canvas/LoadText\"",
                .. ((string[])["DownPanel/LoadTips", "DebugItem/Body", "DownPanel"])
                    .Select(path => $"{scene}: the launcher needs an object \"Canvas/{path}\""),
                $"{scene}: the launcher needs a Text on \"Canvas/WarnBox/detail\"",
                $"{scene}: the launcher needs an Image (or another Graphic) on \"Canvas/WarnBox/BtnObject/btn_confirm\"",
                .. ((string[])["StartOver", "StartOver/sliderbg", "ChildUI", "MainUI", "TipsLayer"])
                    .Select(path => $"{scene}: the launcher needs an object \"Canvas/{path}\""),
                .. DownloadScreen.Select(path => $"{scene}: the launcher needs an object \"Canvas/DownPanel/{path}\" in Develop and Release"),
                $"{template}:1:3: template: the SceneObject \"c:Gone\" was not found",
            ],
            Assert.Throws<AggregateException>(Pack).InnerExceptions.Select(mistake => mistake.Message));

        // Without the scene there are no objects to check, and one message says so. The other
        // mistakes are still in the source, hence Contains.
        File.Delete(scene);
        Assert.Contains($"{scene}: the first scene is missing, and the launcher starts on it",
            Assert.Throws<AggregateException>(Pack).InnerExceptions.Select(mistake => mistake.Message));
    }

    /// <summary>
    /// The mode recorded in version.json outweighs the one in the settings, which counts only when
    /// the record is empty: Develop with a recorded Debug needs no download screen, Debug with a
    /// recorded Develop does. A mode other than Debug, even an unknown one, asks for the parts.
    /// </summary>
    [Theory]
    [InlineData("Debug", "Debug", false)]
    [InlineData("Develop", "Debug", false)]
    [InlineData("Debug", "", false)]
    [InlineData("Debug", "Develop", true)]
    [InlineData("Debug", "Something", true)]
    [InlineData("Release", "", true)]
    public void AGameThatMayUpdateNeedsTheDownloadScreensParts(string started, string recorded, bool asksServer)
    {
        // The first game's scene has a download screen with the tips alone.
        var scene = folder["source/resources/Start.scene.json"];
        File.Copy(Path.Join(RepositoryFolder.Find("templates/first-game"), "resources/Start.scene.json"), scene, overwrite: true);
        // This relies on the least game's settings containing "Develop"; without that text the
        // replacement would change nothing and the case would test the wrong mode.
        folder.Write("source/settings.json", File.ReadAllText(folder["source/settings.json"]).Replace("\"Develop\"", $"\"{started}\""));
        folder.Write("source/version.json", $$"""{ "version": "1.0.0", "WorkMode": "{{recorded}}" }""");

        // The same incomplete scene has to pack without complaint when the game does not ask for
        // updates.
        if (!asksServer)
        {
            Pack();
            return;
        }
        Assert.Equal(
            DownloadScreen.Select(path => $"{scene}: the launcher needs an object \"Canvas/DownPanel/{path}\" in Develop and Release"),
            Assert.Throws<AggregateException>(Pack).InnerExceptions.Select(mistake => mistake.Message));
    }

    [Fact]
    public void ACopyOfTheSamplePacksAndItsSchemaIsTheGamesOwn()
    {
        // The recursive copy keeps links as links, so a relative link that leads out of the sample
        // would no longer resolve here and the pack would fail.
        using (var copy = Process.Start("cp", ["-r", GameSource.SampleFolder, folder["copy"]]))
            copy.WaitForExit();
        ApplicationPacker.Pack(folder["copy"], folder["app"]);

        var protocol = Path.Join(GameSource.SampleFolder, "../../src/Protocol/game.proto");
        // The copied schema has to match the protocol's text exactly, so a change to one must be
        // made in the other.
        Assert.Equal(File.ReadAllText(protocol), File.ReadAllText(folder["copy/lua/Pb/game.proto"]));
    }

    /// <summary>
    /// Paths below Canvas/DownPanel, in the order in which the packer reports them; both tests that
    /// use them compare that order.
    /// </summary>
    private static string[] DownloadScreen =>
        ["BobyCon/DownBl", "BobyCon/mask/Value", "BobyCon/mask/Ckvalue", "BobyCon/Lo/ico", "BobyCon/Lo/lastdt"];

    private void Pack() => ApplicationPacker.Pack(folder["source"], folder["app"]);
}
