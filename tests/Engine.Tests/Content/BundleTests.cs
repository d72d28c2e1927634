/*
 * Packs small bundles, loads them from memory or from the rig's folder, and checks what comes out:
 * lookup by name and kind, the life of assets after an unload, the size limit and damaged data.
 * The class is itself the rig, so each test steps frames and reads the logged errors directly, and
 * xUnit gives each case a fresh instance.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using TestSupport;

namespace Engine.Tests.Content;

public sealed class BundleTests : EngineRig
{
    private static readonly BundleSource Notes =
        TestContent.Source("notes", ("a/Note.txt", "hello"), ("Note.template.json", "{}"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AssetsAreFoundByNameAndKindUntilUnloaded(bool destroyAssets)
    {
        var request = Bundle.LoadFromFileAsync(Folder.Write("notes", Notes.Pack()));
        StepUntil(() => request.IsDone);
        var bundle = request.Bundle!;
        var note = bundle.LoadAsset<TextAsset>("note")!;

        // A name matches without regard to case, with or without folder and extension. The kind
        // then picks between the two files called Note, and a kind that neither has gives null.
        Assert.Same(note, bundle.LoadAsset("A/note.txt"));
        Assert.NotNull(bundle.LoadAsset<SceneObject>("note"));
        Assert.Null(bundle.LoadAsset<BundleManifest>("note"));
        bundle.Unload(destroyAssets);
        Assert.Equal(destroyAssets, note.IsDestroyed);
        Assert.Empty(Bundle.GetAllLoaded());
    }

    [Fact]
    public void AssetsThatOutlivedTheirBundleAreFreedOnceUnused()
    {
        var assets = UseAndUnload();
        Resources.UnloadUnusedAssets();
        Assert.Empty(assets.Select(asset => asset.Target).OfType<object>());
    }

    /// <summary>
    /// Kept out of line so that the locals here, which refer to the bundle and its assets, are gone
    /// from the stack when the caller frees what is unused. Inlined, they could keep the assets
    /// alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] UseAndUnload()
    {
        var bundle = TestContent.Source("art", ("Icons.atlas.json", "{}"), ("Coin.template.json", """
            { "components": { "SpriteRenderer": { "sprite": "atlas:Icons/coin" } } }
            """)).Add("coin.png", new Texture2D(4, 4).EncodeToPng()).Load();
        var assets = bundle.LoadAllAssets();
        var coin = EngineObject.Instantiate(bundle.LoadAsset<SceneObject>("Coin")!);
        bundle.Unload(destroyAssets: false);
        Assert.NotNull(coin.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        EngineObject.Destroy(coin);
        Step(2);
        return [.. assets.Select(asset => new WeakReference(asset))];
    }

    [Fact]
    public void AFileLargerThanTheLimitIsAnErrorWhenRead()
    {
        Engine.Get<BundleStore>().LargestFile = 1000;
        var bundle = TestContent.Bundle("big", ("fits.txt", new string('a', 1000)), ("past.txt", new string('a', 1001)));

        Assert.Equal(1000, bundle.LoadAsset<TextAsset>("fits")!.Text.Length);
        Assert.Null(bundle.LoadAsset<TextAsset>("past"));
        Assert.Single(Errors, line => line.EndsWith("'past.txt' inflates to more than 1,000 bytes, the limit.", StringComparison.Ordinal));
    }

    [Fact]
    public void DamagedContentIsReportedOnceAndNotAsMissing()
    {
        Folder.Write($"app/StreamingAssets/{Resources.FileName}", "junk");
        var bundle = TestContent.Bundle("bad", ("Farm.scene.json", "{ \"objects\": ["), ("Barn.template.json", "{"),
            ("Shed.template.json", """{ "children": [{ "name": "b", "template": "Barn" }] }"""));

        // Both loads run: || reaches its second operand because the first is false, and ?? because
        // the first is null. The damaged resources file is still logged once, while each try at
        // the scene adds its own line.
        Assert.False(Scenes.Load("Farm") || Scenes.Load("Farm"));
        Assert.Null(Resources.Load<SceneObject>("Start") ?? Resources.Load<SceneObject>("Start"));
        bundle.LoadAsset<SceneObject>("Shed");
        Assert.Single(Errors, line => line.Contains(Resources.FileName));
        Assert.Equal(2, Errors.Count(line => line == "The scene 'Farm' could not be loaded: its file is damaged."));
        Assert.Contains(Warnings, line => line.EndsWith("template: the SceneObject \"Barn\" could not be read"));
    }

    [Fact]
    public void DamageAnywhereGivesAnErrorOrTheRightContent()
    {
        var whole = Notes.Pack();
        for (var i = 0; i < whole.Length; i++)
        {
            byte[] flipped = [.. whole];
            // The mask has bits set, so the byte surely changes. Together with the cut at i, which
            // starts from an empty array, this tries damage at each position of the bundle.
            flipped[i] ^= 0x5a;
            foreach (var bytes in new[] { flipped, whole[..i] })
            {
                ClearLog();
                var text = Bundle.LoadFromMemory(bytes)?.LoadAsset<TextAsset>("a/Note")?.Text;
                // Text that fails to load must leave exactly one error, and text that loads must
                // be right. The log is cleared before each variant so that the count belongs to it
                // alone.
                Assert.True(text is null ? Errors.Count == 1 : text == "hello", $"byte {i}");
            }
        }
    }
}
