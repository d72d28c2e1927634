/*
 * Packs a small game from a temporary folder and checks its bundles: how they depend on one
 * another, whether the same source gives the same bytes, and what the packer refuses. The
 * constructor writes the least game and templates that refer to each other across bundles. A test
 * then adds files, calls Pack, and opens the result with Open or compares the whole output through
 * Snapshot.
 */
using Engine;
using TestSupport;

namespace Packer.Tests;

public sealed class BundlePackingTests : EngineRig
{
    public BundlePackingTests()
    {
        // The references form a chain: A in bundle a uses B in ui/b, which uses C in c, which uses
        // D in the resources. Cycle leads from c back to a, so the bundles depend on each other in
        // a ring though no template contains itself.
        GameSource.CopyLeastGame(Folder["source"]);
        Folder.Write("source/bundles/a/A.template.json", """{ "children": [{ "name": "x", "template": "ui/b:B" }] }""");
        Folder.Write("source/bundles/ui/B.bundle/B.template.json", """{ "template": "c:C" }""");
        Folder.Write("source/bundles/c/C.template.json", """{ "template": "resources:Parts/D" }""");
        Folder.Write("source/bundles/c/Cycle.template.json", """{ "template": "a:A" }""");
        Folder.Write("source/resources/Parts/D.template.json", """{ "tag": "deep" }""");
    }

    private void Pack() => ApplicationPacker.Pack(Folder["source"], Folder["app"]);

    private Bundle Open(string file) => Bundle.LoadFromFile(Folder[$"app/StreamingAssets/{file}"])!;

    /// <summary>
    /// Sorted because the order in which files are listed is not guaranteed; each entry joins the
    /// path and the content, so a renamed file counts as a change too.
    /// </summary>
    private string[] Snapshot() =>
        [.. Directory.GetFiles(Folder["app"], "*", SearchOption.AllDirectories).Order()
            .Select(file => file + Convert.ToHexString(File.ReadAllBytes(file)))];

    [Fact]
    public void ReferencesBecomeDependenciesAndResolveInTheGame()
    {
        Pack();
        var needed = Open("StreamingAssets").LoadAsset<BundleManifest>(BundleManifest.AssetName)!
            .GetAllDependencies("a.vantar3d");
        // Bundle a is absent from its own list despite the ring, and ui/b brings in c.
        Assert.Equal(["c.vantar3d", "ui/b.vantar3d"], needed);

        // The needed bundles are opened before the asset is loaded, so that its references can be
        // resolved; the tag "deep" has then come all the way from D.
        Array.ForEach(needed, file => Open(file));
        Assert.Equal("deep", Open("a.vantar3d").LoadAsset<SceneObject>("A")!.Transform.Find("x")!.SceneObject.Tag);
    }

    [Fact]
    public void TheSameSourceGivesTheSameBytesAndAMistakeLeavesThemAlone()
    {
        Pack();
        var first = Snapshot();
        Pack();
        Assert.Equal(first, Snapshot());

        var bad = Folder.Write("source/bundles/a/Bad.template.json", "{\n  \"template\": \"c:Gone\" }");
        var mistake = Assert.Single(Assert.Throws<AggregateException>(Pack).InnerExceptions);
        Assert.Equal($"{bad}:2:3: template: the SceneObject \"c:Gone\" was not found", mistake.Message);
        Assert.Equal(first, Snapshot());
    }

    [Fact]
    public void HiddenFilesAreLeftOut()
    {
        Pack();
        var first = Snapshot();
        // A leading dot hides a file or a whole folder; the content is not valid JSON, so reading
        // either would fail the pack.
        Folder.Write("source/bundles/a/.Draft.template.json", "junk");
        Folder.Write("source/bundles/.history/A.template.json", "junk");
        Pack();
        Assert.Equal(first, Snapshot());
    }

    [Fact]
    public void TwoAtlasesCannotShareAName()
    {
        foreach (var bundle in (string[])["a", "c"])
        {
            Folder.Write($"source/bundles/{bundle}/Icons.atlas.json", "{}");
            Folder.Write($"source/bundles/{bundle}/coin.png", TestPicture.Png(Color.White));
        }
        // An AggregateException includes the messages of its inner exceptions in its own, so this
        // holds whether the mistake comes alone or wrapped.
        Assert.Contains("has an atlas \"Icons\" too", Assert.ThrowsAny<Exception>(Pack).Message);
    }

    [Fact]
    public void AFolderWithOtherThingsInItOrAFileIsNotReplaced()
    {
        // The diary is nothing that a pack writes, so replacing the folder would lose it.
        var diary = Folder.Write("app/diary.txt", "precious");
        Assert.Throws<IOException>(Pack);
        Assert.True(File.Exists(diary));

        var refused = Assert.Throws<IOException>(() => ApplicationPacker.Pack(Folder["source"], diary));
        Assert.Contains("it is a file", refused.Message);
        var left = Directory.GetFileSystemEntries(Folder["app"]).Select(Path.GetFileName).Order();
        Assert.Equal(["StreamingAssets", "diary.txt"], left);
    }
}
