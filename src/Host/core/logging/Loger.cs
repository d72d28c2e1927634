/// <summary>The log facade of the host and the scripts. Only errors are written while logging is switched off.</summary>
[LuaExport]
public sealed class Loger
{
    public static void Info(string? str) => Logger.Log(str);

    public static void Log(string? str) => Logger.Log(str);

    public static void Warn(string? str) => Logger.Warning(str);

    public static void Error(string? str) => Logger.Error(str);

    /// <summary>Traces a sent message.</summary>
    public static void infoSendSocket(string? str) => Colored("#E5A01F", str);

    /// <summary>Traces a received message.</summary>
    public static void infoSocket(string? str) => Colored("#C1ECEB", str);

    public static void infoRoleMess(string? str) => Colored("#C81FE5", str, " ");

    public static void SocketBack(string? str) => Colored("#6D3DF1", str);

    /// <summary>Highlights a problem at information level, so that it is not uploaded as an error.</summary>
    public static void InfoErr(string? str)
    {
        if (Logger.EnableLog)
            Logger.Log(Highlighted(str));
    }

    /// <summary>As <see cref="InfoErr"/>, for a failure that may repeat on every frame or message: repeats are counted.</summary>
    internal static void InfoErrCounted(string? str)
    {
        if (Logger.EnableLog)
            Engine.Log.Failure(LogLevel.Info, Highlighted(str));
    }

    private static void Colored(string color, string? text, string padding = "")
    {
        if (Logger.EnableLog)
            Logger.Log($"<color={color}> {text}{padding}</color>");
    }

    private static string Highlighted(string? text) => $"<color=#DC143C> {text}</color>";
}
