/*
 * Holds the README in the shipped levels folder to what Level.Parse accepts. The test cuts the
 * passage on needed keys out of the guide, takes its back-quoted words as keys, and builds small
 * levels from the values below with one or two keys left out. Refusal turns each parse into null
 * or a message, so the listed keys must be enough, and none but the cast may be spared.
 */
using System.Text.RegularExpressions;

namespace Ductlander.Content.Tests;

public sealed partial class LevelGuideTests
{
    // A value for every key that a level may have, each sound in a level of all the others.
    private static readonly Dictionary<string, string> Values = new()
    {
        ["idea"] = "\"Plug it in.\"",
        ["room"] = "\"Purple\"",
        ["hero"] = "[-3, -8.3]",
        ["goblin"] = "[3, -8.3]",
        ["cage"] = "{ \"at\": [0.8, -4.4] }",
        ["shelves"] = "[]",
        ["tanks"] = """{ "poison": { "gas": "Poison", "at": [0, 7] }, "other": { "gas": "Poison", "at": [-4, 7] } }""",
        ["hoses"] = """{ "hose": { "on": "poison" } }""",
        ["forks"] = "{}",
        ["pipes"] = "[]",
        ["tutorial"] = """{ "type": "DefaultLevel", "steps": [] }""",
        ["solution"] = """[{ "from": [0, 2.7], "to": [-4, 5.1] }]""",
    };

    // Either of them makes the level one that can be won.
    private static readonly string[] Cast = ["goblin", "cage"];

    [Fact]
    public void The_keys_that_the_guide_says_a_level_needs_are_all_that_the_reader_needs()
    {
        var guide = File.ReadAllText(Path.Combine(EngineSetup.ShippedAssetsFolder, "levels", "README.md"));
        var needs = Needs().Match(guide);
        Assert.True(needs.Success, "The guide does not say which keys a level needs.");
        string[] keys = [.. Key().Matches(needs.Value).Select(match => match.Groups[1].Value)];
        // Both cast keys must be in the guide's list, or the Except calls below would take nothing
        // away and prove nothing.
        Assert.Superset(Cast.ToHashSet(), keys.ToHashSet());

        Assert.Null(Refusal(keys.Except(["cage"])));
        Assert.Null(Refusal(keys.Except(["goblin"])));
        Assert.NotNull(Refusal(keys.Except(Cast)));
        foreach (var key in keys.Except(Cast))
            Assert.True(Refusal(keys.Except([key])) is not null, $"A level without '{key}' is read.");
    }

    private static string? Refusal(IEnumerable<string> keys)
    {
        // A key that the guide names and Values lacks throws KeyNotFoundException here, so a newly
        // needed key must get a value above.
        var text = $"{{ {string.Join(", ", keys.Select(key => $"\"{key}\": {Values[key]}"))} }}";
        try
        {
            Level.Parse("needs", text);
            return null;
        }
        catch (InvalidDataException problem)
        {
            return problem.Message;
        }
    }

    /// <summary>
    /// Matches the line with the bold words and the lines after it that are indented by two spaces;
    /// a blank or unindented line ends it.
    /// </summary>
    [GeneratedRegex(@"\*\*A level needs\*\*[^\n]*(\n  [^\n]*)*")]
    private static partial Regex Needs();

    [GeneratedRegex("`([a-z]+)`")]
    private static partial Regex Key();
}
