/*
 * Lets forty writers replace one file at once, each with its own repeated letter.
 */
using TestSupport;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    [Fact]
    public void WritersOfOnePathAllSucceedAndOnlyWholeContentShows()
    {
        using var folder = new TempFolder();
        var path = folder["save"];
        Parallel.For(0, 40, writer =>
        {
            AtomicFile.WriteAllText(path, new string((char)('A' + writer), 50_000));
            var seen = File.ReadAllText(path);
            // The content may be another writer's, but it must have full length and a single
            // letter.
            Assert.Equal((50_000, 1), (seen.Length, seen.Distinct().Count()));
        });
        // No temporary files may remain.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }
}
