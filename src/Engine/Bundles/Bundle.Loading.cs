/*
 * Opens bundles in two steps: TryOpen reads and parses the bytes, giving null on an expected
 * failure, and Register enters the result in the store's list of loaded bundles. The synchronous
 * loads chain both, while LoadFromFileAsync hands just the opening step to a BundleRequest.
 */
namespace Engine;

public sealed partial class Bundle
{
    /// <summary>The bundles that are loaded now, oldest first.</summary>
    public static Bundle[] GetAllLoaded() => [.. GameEngine.Current.Get<BundleStore>().Loaded];

    /// <summary>Gives null, and an error line, if the file is missing or not a whole bundle.</summary>
    public static Bundle? LoadFromFile(string path) => Register(TryOpen(path, () => File.ReadAllBytes(path)));

    public static Bundle? LoadFromMemory(byte[] bytes) => Register(TryOpen("in memory", () => bytes));

    public static BundleRequest LoadFromFileAsync(string path) => new(() => TryOpen(path, () => File.ReadAllBytes(path)));

    public static void UnloadAll(bool destroyAssets)
    {
        // GetAllLoaded gives a copy, so the loop holds even if unloading changes the store's list.
        foreach (var bundle in GetAllLoaded())
            bundle.Unload(destroyAssets);
    }

    internal static Bundle? Register(BundleArchive? archive)
    {
        // A failed open passes through as null; TryOpen has already logged it.
        if (archive is null)
            return null;
        var bundle = new Bundle(archive);
        bundle.store.Loaded.Add(bundle);
        return bundle;
    }

    /// <summary>
    /// The bytes come through a delegate so that reading happens inside the try, and a missing file
    /// is handled like a damaged one. Exceptions of other kinds pass to the caller.
    /// </summary>
    internal static BundleArchive? TryOpen(string origin, Func<byte[]> read)
    {
        try
        {
            return new BundleArchive(read(), GameEngine.Current.Get<BundleStore>().LargestFile);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException
            or ArgumentException or NotSupportedException)
        {
            Log.Error($"The bundle {origin} could not be opened: {error.Message}");
            return null;
        }
    }
}
