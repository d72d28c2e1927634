using System.Diagnostics;
using System.Runtime.CompilerServices;

/// <summary>A log facade with a switch of its own, whose errors name the class that wrote them.</summary>
public static class CCLog
{
    public static bool EnableLog = true;

    /// <param name="context">The object that the line is about; it is named after the message.</param>
    public static void Log(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            Engine.Log.Info(Describe(message, context));
    }

    public static void LogWarning(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            Engine.Log.Warning(Describe(message, context));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogError(object? message, EngineObject? context = null)
    {
        if (EnableLog)
            Engine.Log.Error($"[{new StackFrame(1).GetMethod()?.DeclaringType?.Name}]: {Describe(message, context)}");
    }

    private static string? Describe(object? message, EngineObject? context) =>
        context is null ? message?.ToString() : $"{message} ({context.Name})";
}
