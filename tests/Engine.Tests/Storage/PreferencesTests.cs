/*
 * Checks that preferences outlast a run, and that damaged files and refused saves lose nothing
 * silently. StartRun starts an engine over the same temporary folder, so disposing one rig and
 * starting another acts as a restart. The static Preferences calls go to the running engine.
 */
namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossRuns()
    {
        // Nothing calls Save here; ending the run has to write the values.
        using (StartRun())
        {
            Preferences.SetInt("int", 1);
            Preferences.SetFloat("float", 1);
            Preferences.SetFloat("nan", float.NaN);
            Preferences.SetString("文本", "果园\n\"");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
        }

        using var second = StartRun();
        Assert.Equal((1, 1f, float.NaN), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetFloat("nan")));
        // The number was stored as a float, so asking for an int gives the fallback 7.
        Assert.Equal(("果园\n\"", 7), (Preferences.GetString("文本"), Preferences.GetInt("float", 7)));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\": ")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": 1.5}")]
    [InlineData("{\"a\": 1, \"b\": {\"float\": null}}")]
    public void ADamagedFileIsSetAside(string content)
    {
        // One bad entry condemns the whole file: a is unreadable even where its own value is
        // sound.
        folder.Write("data/preferences.json", content);
        using var rig = StartRun();

        Assert.False(Preferences.HasKey("a"));
        Assert.Equal(content, File.ReadAllText(folder["data/preferences.json.damaged"]));
    }

    [Fact]
    public void ARefusedSaveIsMadeUpForAtThePause()
    {
        var obstacle = folder.Write("data", "a file where the folder should be");
        using var rig = StartRun();
        Preferences.SetInt("level", 4);

        // The failure is logged, not thrown, and the value stays pending until the pause saves
        // again.
        Preferences.Save();
        Assert.Contains("could not be saved", Assert.Single(rig.Errors));

        File.Delete(obstacle);
        rig.Engine.SetPaused(true);
        Assert.Contains("\"level\": 4", File.ReadAllText(folder["data/preferences.json"]));
    }

    private EngineRig StartRun() => new(facts => facts with { PersistentDataPath = folder["data"] });
}
