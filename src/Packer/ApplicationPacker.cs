using Engine;

namespace Packer;

/// <summary>Turns a content source into an application folder. The same source gives the same bytes.</summary>
public static class ApplicationPacker
{
    /// <summary>Nothing is written unless the whole source is sound.</summary>
    /// <exception cref="ContentException">A mistake in the source.</exception>
    /// <exception cref="AggregateException">The mistakes in the source's assets.</exception>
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
        var settings = DataPacker.PackSettings(source, output);
        DataPacker.PackRecords(source, output);
        DataPacker.PackData(source, output);
        LuaPacker.Pack(source, settings, output);
        BundlePacker.Pack(source, output);
        DataPacker.WriteFileList(settings, output);
        return output;
    }
}
