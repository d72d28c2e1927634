namespace TestSupport;

/// <summary>Finds a folder of the repository, such as the sample's content, from where the tests were built.</summary>
public static class RepositoryFolder
{
    public static string Find(string relative) => Find(AppContext.BaseDirectory, relative);

    private static string Find(string from, string relative) => Directory.Exists(Path.Join(from, relative))
        ? Path.Join(from, relative)
        : Find(Path.GetDirectoryName(from) ?? throw new DirectoryNotFoundException("Run this in the repository."), relative);
}
