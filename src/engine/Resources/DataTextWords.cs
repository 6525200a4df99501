namespace Rendo;

/// <summary>What a refusal of a data file's text calls the file, in its author's words.</summary>
/// <param name="Thing">What the file holds, as in "where the level should begin": "level", or "settings file".</param>
/// <param name="File">The file itself, as in "a level file is text".</param>
public sealed record DataTextWords(string Thing, string File)
{
    public static readonly DataTextWords Settings = new("settings file", "settings file");
}
