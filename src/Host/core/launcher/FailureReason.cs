using System.Reflection;

/// <summary>What the message box says of an exception that ended start-up: one line a player can act on.</summary>
internal static class FailureReason
{
    // The errno values that .NET puts into an IOException's HResult on Linux.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    public static string Of(Exception error)
    {
        error = Cause(error);
        return StorageFault(error) ?? error.Message;
    }

    /// <summary>Says why the data folder took no write, or null when the error is not of that kind.</summary>
    private static string? StorageFault(Exception error) => (error as IOException)?.HResult switch
    {
        NoSpace => $"The disk is full: the game's data needs more room in {DataFolder}.",
        QuotaExceeded => $"The disk quota is used up: the game's data needs more room in {DataFolder}.",
        ReadOnlyFileSystem => $"The data folder is read-only: the game cannot store its data in {DataFolder}.",
        _ => null,
    };

    private static string DataFolder => MyUtil.DataPath.TrimEnd('/');

    /// <summary>The error under the wrappers that reflection, type initialisers and tasks put around it.</summary>
    private static Exception Cause(Exception error)
    {
        while (error is TargetInvocationException or TypeInitializationException or AggregateException
            && error.InnerException is { } inner)
        {
            error = inner;
        }
        return error;
    }
}
