using System.Text.Json.Nodes;

namespace TestSupport;

/// <summary>
/// A content source to edit, pack and publish: the sample's settings and first scene with the least that a game needs.
/// A script, a JSON file and a bundle each carry the version, and the scripts print all three once they run.
/// </summary>
public sealed class GameSource : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Action<string, string> pack;

    /// <param name="pack">The packer, which each test project has its own way to.</param>
    public GameSource(Action<string, string> pack)
    {
        this.pack = pack;
        Server = new LoopbackServer(Directory.CreateDirectory(folder["web"]).FullName);
        CopyLeastGame(folder["source"]);

        Set("settings.json", ("webUrl", $"{Server.Url}/origin"), ("testWeb", $"{Server.Url}/origin"));
        Set("settings.json", ("cdnWebUrl", $"{Server.Url}/cdn"));
        Set("version.json", ("jsonUrl", $"{Server.Url}/report/"), ("dotLink", $"{Server.Url}/dot/"), ("isDebug", false));
        Server.On("/setSetp", Answer.Text("")).On("/saveClientLog", Answer.Text(""));
        Write("bundles/constant/note.txt", "the same in every version");
        Write("lua/Logic/Main.lua", "function Main() Calls = { 'Main' } end");
        Write("lua/Logic/Network.lua", "Network = { Start = Recorded('Network.Start') }");
        Write("lua/Logic/Game.lua", GameScript);
        SetVersion("1.0.0");
    }

    public static string SampleFolder { get; } = RepositoryFolder.Find("sample/content");

    /// <summary>Serves what has been published, below /origin and /cdn, and takes the reports.</summary>
    public LoopbackServer Server { get; }

    /// <summary>The content files asked of the server, as paths below the version's content folder.</summary>
    public IEnumerable<string> Downloads => Server.Requests
        .Select(request => request.Target.Split('?')[0].Split("/StreamingAssets/", 2))
        .Where(parts => parts is [_, not "files.byte"])
        .Select(parts => parts[1]);

    // Calls from the host are recorded in the global Calls.
    private static string GameScript => """
        function Recorded(name)
            return function(...)
                local call = { name }
                for i = 1, select('#', ...) do call[i + 1] = tostring((select(i, ...))) end
                table.insert(Calls, table.concat(call, ' '))
            end
        end

        Game = {}
        for _, name in ipairs { 'OnWorkMode', 'OnPlatformData', 'OnOutFocus', 'OnCheckWinOut', 'OnApplicationQuit' } do
            Game[name] = Recorded(name)
        end

        function Game.OnInitOK()
            Recorded('OnInitOK')()
            local file = assert(io.open(MyUtil.DataPath .. 'json/version.json'))
            local data = file:read('*a')
            file:close()
            local bundle = CoreMgr.assetBundle:LoadAssetBundle('notes', ''):LoadAsset('version').text
            print(('running script %s, data %s, bundle %s'):format(require('Data.Version'), data, bundle))
        end
        """;

    /// <summary>The line that the scripts print when all of the content is of this version.</summary>
    public static string Running(string version) => $"running script {version}, data {version}, bundle {version}";

    /// <summary>
    /// Copies the least that the packer takes: the sample's settings, version files, launcher's texts and first scene, and
    /// the scripts that the launcher runs, which do nothing.
    /// </summary>
    public static void CopyLeastGame(string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(SampleFolder, "*.json"))
            File.Copy(file, Path.Join(to, Path.GetFileName(file)));
        CopyFolder(Path.Join(SampleFolder, "resources"), Path.Join(to, "resources"));
        Directory.CreateDirectory(Path.Join(to, "lua/Logic"));
        foreach (var script in (string[])["Main", "Game", "Network"])
            File.WriteAllText(Path.Join(to, $"lua/Logic/{script}.lua"), "");
    }

    /// <summary>Takes the sample's own scripts, tables, data and bundles.</summary>
    public GameSource UseSampleGame()
    {
        foreach (var part in Directory.GetDirectories(SampleFolder))
            CopyFolder(part, folder[$"source/{Path.GetFileName(part)}"]);
        return this;
    }

    public string Read(string path) => File.ReadAllText(folder[$"source/{path}"]);

    public GameSource Write(string path, string text)
    {
        folder.Write($"source/{path}", text);
        return this;
    }

    public GameSource Write(string path, byte[] bytes)
    {
        folder.Write($"source/{path}", bytes);
        return this;
    }

    /// <summary>Changes keys of one of the source's JSON files.</summary>
    public GameSource Set(string path, params (string Key, JsonNode? Value)[] changes)
    {
        var json = JsonNode.Parse(Read(path))!;
        foreach (var (key, value) in changes)
            json[key] = value;
        return Write(path, json.ToJsonString());
    }

    public GameSource SetVersion(string version) => Set("version.json", ("version", version))
        .Write("lua/Data/Version.lua", $"return '{version}'")
        .Write("json/version.json", version)
        .Write("bundles/notes/version.txt", version);

    public GameSource SetWorkMode(string mode) =>
        Set("settings.json", ("workMode", mode)).Set("version.json", ("WorkMode", mode));

    public GameSource PackTo(string appFolder)
    {
        pack(folder["source"], appFolder);
        return this;
    }

    /// <summary>Puts the source as it is now on the server, in the folder of build 1.0.</summary>
    public GameSource Publish(string platformPath = "cn_develop")
    {
        PackTo(folder["packed"]);
        foreach (var root in (string[])["origin", "cdn"])
        {
            var target = folder[$"web/{root}/{platformPath}/v1.0"];
            CopyFolder(folder["packed/StreamingAssets"], $"{target}/StreamingAssets");
            File.Copy(folder["packed/StreamingAssets/version.json"], $"{target}/version.json", overwrite: true);
        }
        return this;
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Join(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName, overwrite: true);
        }
    }
}
