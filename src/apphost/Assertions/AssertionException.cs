using System.Diagnostics;

namespace Ductlander.Hosting.Assertions;

/// <summary>An assertion did not hold. The stack trace begins at the code that made it.</summary>
public sealed class AssertionException(string message) : Exception(message)
{
    public override string StackTrace => field ??= this.GetStackTraceWithoutHiddenMethods();
}

/// <summary>Writes stack traces as a debugger shows them.</summary>
public static class ExceptionExtensions
{
    public static string GetStackTraceWithoutHiddenMethods(this Exception error) =>
        string.Concat(
            new StackTrace(error, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetMethod()?.IsDefined(typeof(DebuggerHiddenAttribute), inherit: true) != true)
                .Select(frame => $"{new StackTrace(frame).ToString().TrimEnd()}\n")
        );
}
