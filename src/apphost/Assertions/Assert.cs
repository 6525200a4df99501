using System.Diagnostics;

// The framework and the test library have a class of this name too.
namespace Ductlander.Hosting.Assertions;

/// <summary>Checks that throw an <see cref="AssertionException"/>. Only debug builds contain calls to them.</summary>
public static class Assert
{
    private const string Switch = "DEBUG";

    [Conditional(Switch), DebuggerHidden]
    public static void IsTrue(bool condition, string? message = null) => Check(condition, "true", "false", message);

    [Conditional(Switch), DebuggerHidden]
    public static void IsNull(object? obj, string? message = null) => Check(obj is null, "null", obj, message);

    [Conditional(Switch), DebuggerHidden]
    public static void IsNotNull(object? obj, string? message = null) =>
        Check(obj is not null, "not null", "null", message);

    [Conditional(Switch), DebuggerHidden]
    public static void AreEquals(int actual, int expected, string? message = null) =>
        Check(actual == expected, expected, actual, message);

    [Conditional(Switch), DebuggerHidden]
    public static void Throw(string? message = null) =>
        throw new AssertionException(message ?? "Assertion exception was thrown explicitly.");

    [DebuggerHidden]
    private static void Check(bool holds, object expected, object? actual, string? message)
    {
        if (!holds)
            throw new AssertionException(
                message ?? $"Assertion exception.\nExpected: '{expected}'\nBut was: '{actual}'"
            );
    }
}
