using Engine;
using Engine.Audio;

namespace Packer;

/// <summary>Finds the rows of the sound table whose clip the packed bundles do not hold, which could never play.</summary>
internal static class SoundTableCheck
{
    private const string File = "config/T_gameSound.json";

    /// <param name="bundles">Null when a mistake kept the bundles from being packed, and the rows cannot be checked.</param>
    public static void Check(
        ContentSource source, IReadOnlyList<T_gameSound> rows, IReadOnlyList<Bundle>? bundles, Mistakes mistakes)
    {
        if (bundles is null)
            return;
        var byName = bundles.ToDictionary(bundle => bundle.Name);
        foreach (var (index, row) in rows.Index())
        {
            var entry = AudioTypeClass.Of(row);
            if (Lacking(entry, byName) is { } lacking)
                mistakes.Add(new ContentException(source.Describe(File), $"row {index + 1} (Id {row.Id}: {entry.row}): {lacking}"));
        }
    }

    private static string? Lacking(AudioTypeClass entry, Dictionary<string, Bundle> bundles)
    {
        // A row of no kind that plays names no bundle, and is told of when the game asks for it.
        if (entry.bundleName == "")
            return null;
        // The game opens the bundle's file by this name, and a file path reads "//" as "/".
        string name = entry.bundleName.ToLowerInvariant();
        while (name.Contains("//", StringComparison.Ordinal))
            name = name.Replace("//", "/", StringComparison.Ordinal);
        string folder = name.Contains('/') ? $"bundles/{name}{ContentSource.NestedMark}/" : $"bundles/{name}/";
        if (!bundles.TryGetValue(name, out var bundle))
            return $"there is no bundle \"{name}\" (the folder {folder}) for its clip \"{entry.path}\"";
        return bundle.LoadAsset<AudioClip>(entry.path) is null ? $"the bundle \"{name}\" has no clip \"{entry.path}\"" : null;
    }
}
