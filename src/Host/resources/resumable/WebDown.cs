using Engine.Web;

/// <summary>A resumable download that blocks its thread, which therefore must not be the main one.</summary>
public sealed class WebDown
{
    private static readonly TimeSpan HeadTimeout = TimeSpan.FromSeconds(5);

    // The engine's clock for web time-outs when the caller has an engine, which a worker started by the game does.
    private static TimeProvider Timers => GameEngine.CurrentOrNull?.Find<WebModule>()?.Timers ?? TimeProvider.System;

    /// <summary>The length that the server announces; 0 when it cannot be reached or answers anything but 200.</summary>
    public static long GetHttpLength(string url)
    {
        try
        {
            var http = new RangedHttp(url, Timers) { Timeout = HeadTimeout };
            return Task.Run(() => http.GetLength(HttpMethod.Head)).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return 0;
        }
    }

    /// <summary>Downloads what the file still lacks. After a failure it keeps what has arrived, for the next call.</summary>
    public static bool DeownloadFile(string sourceFile, string desFile)
    {
        try
        {
            using var file = File.OpenWrite(desFile);

            // A length of 0 also means "unknown", so it cannot vouch for an empty file.
            if (file.Length == 0 || file.Length != GetHttpLength(sourceFile))
                Task.Run(() => new RangedHttp(sourceFile, Timers).Resume(file)).GetAwaiter().GetResult();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
