using TestSupport;

namespace Engine.Tests.Content;

public sealed class BundleTests : EngineRig
{
    private static readonly BundleSource Notes = TestContent.Source("notes", ("a/Note.txt", "hello"), ("Note.template.json", "{}"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AssetsAreFoundByNameAndKindUntilUnloaded(bool destroyAssets)
    {
        var request = Bundle.LoadFromFileAsync(Folder.Write("notes", Notes.Pack()));
        StepUntil(() => request.IsDone);
        var bundle = request.Bundle!;
        var note = bundle.LoadAsset<TextAsset>("note")!;

        Assert.Same(note, bundle.LoadAsset("A/note.txt"));
        Assert.NotNull(bundle.LoadAsset<SceneObject>("note"));
        Assert.Null(bundle.LoadAsset<BundleManifest>("note"));
        bundle.Unload(destroyAssets);
        Assert.Equal(destroyAssets, note.IsDestroyed);
        Assert.Empty(Bundle.GetAllLoaded());
    }

    [Fact]
    public void DamageAnywhereGivesAnErrorOrTheRightContent()
    {
        var whole = Notes.Pack();
        for (var i = 0; i < whole.Length; i++)
        {
            byte[] flipped = [.. whole];
            flipped[i] ^= 0x5a;
            foreach (var bytes in new[] { flipped, whole[..i] })
            {
                ClearLog();
                var text = Bundle.LoadFromMemory(bytes)?.LoadAsset<TextAsset>("a/Note")?.Text;
                Assert.True(text is null ? Errors.Count == 1 : text == "hello", $"byte {i}");
            }
        }
    }
}
