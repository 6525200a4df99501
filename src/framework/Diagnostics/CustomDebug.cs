/*
 * Forwards messages to the engine's log at three levels, through two private writers that take the
 * level as a delegate. The writers test Enable before they build the final text, but callers
 * evaluate their arguments in every build, so an interpolated message is paid for even when
 * nothing is logged.
 */
using EngineLog = Rendo.Log;

namespace Ductlander.Framework;

/// <summary>
/// The engine's log for debug builds: in any other it says nothing. A context is named after the message.
/// </summary>
public static class CustomDebug
{
    public static bool Enable => Application.IsDebugBuild;

    public static void Log(object? message, object? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, object? context = null) =>
        Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(EngineLog.Error, message, context);

    public static void LogFormat(string format, params object?[] args) => WriteFormat(EngineLog.Info, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormat(EngineLog.Warning, format, args);

    public static void LogErrorFormat(string format, params object?[] args) =>
        WriteFormat(EngineLog.Error, format, args);

    /// <summary>
    /// A null message is written as empty text, and a null context drops the brackets: "Saved" with
    /// context Slot1 gives "Saved [Slot1]".
    /// </summary>
    private static void Write(Action<string> log, object? message, object? context)
    {
        if (Enable)
            log(context is null ? $"{message}" : $"{message} [{context}]");
    }

    /// <summary>
    /// Formatting happens after the check, so a format that doesn't fit its arguments throws in
    /// debug builds and goes unnoticed elsewhere.
    /// </summary>
    private static void WriteFormat(Action<string> log, string format, object?[] args)
    {
        if (Enable)
            log(string.Format(format, args));
    }
}
