namespace Ductlander.Desktop.Tests;

/// <summary>A test of the published game itself, which runs where PUBLISHED_GAME names that game's executable.</summary>
public sealed class PublishedFactAttribute : FactAttribute
{
    public PublishedFactAttribute() => Skip = Program is not null ? null : "Set PUBLISHED_GAME to a published game.";

    public static string? Program =>
        Environment.GetEnvironmentVariable("PUBLISHED_GAME") is { Length: > 0 } game ? game : null;
}
