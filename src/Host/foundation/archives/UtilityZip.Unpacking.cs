public static partial class UtilityZip
{
    private const string UnzipFailed = "[ZipUtility.UnzipFile]: ";

    /// <summary>
    /// Unlike the overloads for bytes and streams, this one turns a damaged archive or a wrong
    /// password into a logged false, because its catch takes what Unpack lets through.
    /// </summary>
    public static bool UnzipFile(
        string? filePathName, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null)
    {
        bool result;
        try
        {
            // A null or empty path gives false before the file is opened, and logs nothing.
            result = !string.IsNullOrEmpty(filePathName) && !string.IsNullOrEmpty(outputPath)
                && Unpack(File.OpenRead(filePathName), outputPath, password, unzipCallback);
        }
        catch (Exception failure)
        {
            result = Failed(UnzipFailed, failure);
        }

        // Stands after the try, so an exception from the hook itself reaches the caller and is not
        // logged as a failed extraction.
        unzipCallback?.OnFinished(result);
        return result;
    }

    /// <summary>A damaged archive or a wrong password throws.</summary>
    public static bool UnzipFile(
        byte[]? fileBytes, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null) =>
        UnzipFile(fileBytes is null ? null : new MemoryStream(fileBytes), outputPath, password, unzipCallback);

    /// <summary>Closes the stream. A damaged archive or a wrong password throws.</summary>
    public static bool UnzipFile(
        Stream? inputStream, string? outputPath, string? password = null, UnzipCallback? unzipCallback = null)
    {
        var result = inputStream is not null && !string.IsNullOrEmpty(outputPath)
            && Unpack(inputStream, outputPath, password, unzipCallback);
        // Runs only when Unpack returns. An exception from it skips this call, so the hook hears
        // nothing.
        unzipCallback?.OnFinished(result);
        return result;
    }

    /// <summary>The content of the first entry of exactly this name, if there is one.</summary>
    public static byte[]? UnzipByte(byte[]? inBytes, string outFileName, string? password = null)
    {
        if (inBytes is null)
            return null;
        try
        {
            using var archive = new ArchiveReader(new MemoryStream(inBytes), password);
            if (archive.Entries.FirstOrDefault(entry => entry.Name == outFileName) is not { } found)
                return null;
            // Room for what the entry declares, unless it declares more than it may hold, which copying refuses.
            var content = new MemoryStream(found.Size is >= 0 and var size && size <= MyUtil.InflateLimit ? (int)size : 0);
            archive.CopyTo(found, content);
            // A buffer filled exactly is handed out without a copy: 1000 bytes declared and 1000
            // copied. Otherwise the spare room must be cut off: 100 bytes of undeclared size sit
            // in a buffer grown to 256, and ToArray returns just the 100.
            return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
        }
        catch (Exception failure)
        {
            Failed(UnzipFailed, failure);
            return null;
        }
    }

    private static bool Unpack(Stream input, string folder, string? password, UnzipCallback? hooks)
    {
        using var archive = new ArchiveReader(input, password);
        hooks ??= new UnzipCallback();
        // Only failures to write or to get access become false here; a ZipException goes on to the
        // caller. Entries extracted before the failure stay in the folder.
        try
        {
            archive.ExtractAll(folder, hooks.OnPreUnzip, hooks.OnPostUnzip);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Failed(UnzipFailed, failure);
        }
    }
}
