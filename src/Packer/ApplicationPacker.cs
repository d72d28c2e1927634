using Engine;

namespace Packer;

/// <summary>Turns a content source into an application folder. The same source gives the same bytes.</summary>
public static class ApplicationPacker
{
    /// <summary>Nothing is written unless the whole source is sound; otherwise each of its mistakes is reported.</summary>
    /// <exception cref="ContentException">The one mistake in the source, outside its assets.</exception>
    /// <exception cref="AggregateException">The mistakes in the source, when there are several or its assets have any.</exception>
    public static void Pack(string sourceFolder, string appFolder)
    {
        // Assets are checked by reading them as the game will. That takes an engine, kept apart from any the caller has.
        var packing = Task.Factory.StartNew(
            () => Build(new ContentSource(sourceFolder), appFolder), TaskCreationOptions.LongRunning);
        packing.GetAwaiter().GetResult().WriteTo(appFolder);
    }

    private static ApplicationFiles Build(ContentSource source, string appFolder)
    {
        using var engine = new GameEngine(
            TimeProvider.System, new PlatformFacts { DataPath = appFolder, PersistentDataPath = appFolder });
        engine.Get<ContentTypes>().Add(typeof(AppConst).Assembly);

        var output = new ApplicationFiles();
        var mistakes = new Mistakes();
        var settings = mistakes.Try(() => DataPacker.PackSettings(source, output));
        var record = DataPacker.PackRecords(source, output, mistakes);
        var sounds = DataPacker.PackData(source, output, mistakes);
        LuaPacker.Pack(source, settings, output, mistakes);

        // The first scene is checked for the mode that the launcher will settle on, which the packed record decides.
        bool asksServer = record is not null && settings is not null
            && LauncherNeeds.AsksServer(LauncherNeeds.SettledMode(record.WorkMode, settings.WorkMode));
        var bundles = BundlePacker.Pack(source, output, mistakes, asksServer);
        SoundTableCheck.Check(source, sounds, bundles, mistakes);
        mistakes.ThrowIfAny();
        DataPacker.WriteFileList(settings!, output);
        DataPacker.WriteBuildVersion(source, output);
        return output;
    }
}
