using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

// The test library has a class of this name too.
namespace Ductlander.Framework.Diagnostics;

/// <summary>An assertion did not hold.</summary>
public sealed class AssertionException(string message) : Exception(message);

/// <summary>Checks that throw an <see cref="AssertionException"/>, whose stack trace begins at the caller.</summary>
[StackTraceHidden]
public static class Assert
{
    public static void IsTrue([DoesNotReturnIf(false)] bool condition, string? message = null)
    {
        if (!condition)
            Throw(message ?? Mismatch("true", "false"));
    }

    public static void IsNull(object? value, string? message = null)
    {
        if (value is not null)
            Throw(message ?? Mismatch("null", value));
    }

    public static void IsNotNull([NotNull] object? value, string? message = null)
    {
        if (value is null)
            Throw(message ?? Mismatch("not null", "null"));
    }

    public static void AreEquals(int expected, int actual, string? message = null)
    {
        if (expected != actual)
            Throw(message ?? Mismatch(expected, actual));
    }

    [DoesNotReturn]
    public static void Throw(string? message = null) =>
        throw new AssertionException(message ?? "Assertion exception was thrown explicitly.");

    private static string Mismatch(object expected, object actual) =>
        $"Assertion exception.\nExpected: '{expected}'\nBut was: '{actual}'";
}
