using EngineLog = Engine.Log;

/// <summary>Writes to the engine's log, under the global switch, and can mirror that log to a file.</summary>
public static class Logger
{
    public static readonly List<string> mLines = [];

    /// <summary>The mirror's file.</summary>
    public static string outpath = "";

    /// <summary>Whether lines other than errors are written.</summary>
    public static bool EnableLog = true;

    public static bool bWriteLogFile = true;

    public static void Log(string? logMessage)
    {
        if (EnableLog)
            EngineLog.Info(logMessage);
    }

    public static void Debug(string? logMessage) => Log(logMessage);

    public static void Warning(string? logMessage)
    {
        if (EnableLog)
            EngineLog.Warning(logMessage);
    }

    public static void Error(string? logMessage) => EngineLog.Error(logMessage);

    public static void Excepation(Exception ex)
    {
        if (EnableLog)
            EngineLog.Exception(ex);
    }

    public static void Assert(bool value, string? logMessage = null)
    {
        if (!value && EnableLog)
            Error(logMessage is null ? "Assert fail" : "Assert fail " + logMessage);
    }

    /// <summary>Starts mirroring the log into a new outLog.txt.</summary>
    public static void Init()
    {
        Release();
        outpath = Application.PersistentDataPath + "/outLog.txt";
        UtilityFile.DeleteFile(outpath);
        EngineLog.Received += Mirror;
    }

    public static void Release() => EngineLog.Received -= Mirror;

    public static void LogCallback(string condition, string stackTrace, LogLevel type)
    {
        if (bWriteLogFile)
            File.AppendAllLines(outpath, [type >= LogLevel.Error ? $"{condition} error :{stackTrace}" : condition]);
    }

    private static void Mirror(LogEntry entry) => LogCallback(entry.Text, entry.Stack, entry.Level);
}
