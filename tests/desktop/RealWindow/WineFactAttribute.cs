namespace Ductlander.Desktop.Tests;

/// <summary>
/// A test of the published Windows game under Wine, which runs where WINDOWS_GAME names that game's executable.
/// </summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() =>
        Skip =
            OperatingSystem.IsLinux() && Program is not null ? null : "Set WINDOWS_GAME to a published Windows game.";

    public static string? Program =>
        Environment.GetEnvironmentVariable("WINDOWS_GAME") is { Length: > 0 } game ? game : null;
}
