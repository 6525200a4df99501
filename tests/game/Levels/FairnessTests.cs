/*
 * Tests the fairness checks and then applies them to the game's own levels. LevelReport plays a
 * level as it is constructed and collects its findings in Faults. The first two tests spoil a
 * sound level's text by replacing a piece of it and look for the expected fault; the last wants no
 * faults at all from the catalogue.
 */
using Ductlander.Content;
using Xunit.Abstractions;

namespace Ductlander.Game.Tests;

public sealed class FairnessTests(ITestOutputHelper output)
{
    /// <summary>
    /// One drag wins it: the hose goes into the socket at [2, 2], and poison runs down the pipe to
    /// the spout at [3, -5.15], straight above the goblin.
    /// </summary>
    private const string FairLevel = """
        {
          "idea": "Plug it in.",
          "room": "Purple",
          "hero": [-3, -8.3],
          "goblin": [3, -8.3],
          "tanks": { "poison": { "gas": "Poison", "at": [0, 7] } },
          "hoses": { "hose": { "on": "poison", "reach": 4 } },
          "pipes": [["socket", [2, 2], [2, -3], [3, -3], [3, -5.15], "spout"]],
          "solution": [{ "from": [0, 2.7], "to": [2, 2] }]
        }
        """;

    /// <summary>
    /// Each row swaps one piece of FairLevel. "[2, 2] }" with its brace matches only the solution's
    /// target, not the pipe's socket. Letting go 1.05 or 1.15 from the socket is a fault either
    /// way, as both lie within 0.07 of the edge of its catch. The last row aims 2.63 away, but the
    /// hose's reach holds the end at 1.059, and that is what counts.
    /// </summary>
    [Theory]
    [InlineData("[3, -8.3]", "[-2.5, 0]", "'hose' can spray the goblin")]
    [InlineData("[-3, -8.3]", "[0, -0.3]", "In the menu, gas touches: Hero")]
    [InlineData("[3, -8.3]", "[0, -0.3]", "decided in the menu")]
    [InlineData(
        "[3, -8.3]",
        "[0, -8.3]",
        "Its solution does not win: after its last drag it is left undecided for 40 s, with the hose 'hose' plugged "
            + "into [2, 2]; Poison blows from the spout at [3, -5.15]."
    )]
    [InlineData(
        "[{ \"from\"",
        "[{ \"from\": [4, 4], \"to\": [2, 2] }, { \"from\"",
        "Its solution does not win: drag 1 of 2 starts at [4, 4], where no hose's free end lies, and takes up "
            + "nothing. The free ends lie at: 'hose' [0, 2.7]."
    )]
    [InlineData("[3, -8.3]", "[0, -8.3]", "neither won nor lost")]
    [InlineData("[{ \"from\"", "[{ \"from\": [0, 2.7], \"to\": [0, 3] }, { \"from\"", "fewer drags")]
    [InlineData(
        "[3, -3], [3, -5.15]",
        "[-3, -3], [-3, -5.15]",
        "does not win: it is lost after drag 1 of 1, from [0, 2.7] to [2, 2]: the hero breathed poison"
    )]
    [InlineData("\"reach\": 4", "\"reach\": 3", "The hose 'hose' can reach no socket")]
    [InlineData(
        "[2, 2] }",
        "[2, 3.05] }",
        "Drag 1 of 1, from [0, 2.7] to [2, 3.05], lets the hose 'hose' go 1.05 from"
    )]
    [InlineData("[2, 2] }", "[2, 3.15] }", "to [2, 3.15], lets the hose 'hose' go 1.15 from the socket at [2, 2]")]
    [InlineData("[2, 2] }", "[4.46, 1.08] }", "to [4.46, 1.08], lets the hose 'hose' go 1.059 from the socket")]
    public void An_unfair_level_is_found_out(string fair, string unfair, string fault)
    {
        var report = new LevelReport(Level.Parse("unfair", FairLevel.Replace(fair, unfair)));

        Assert.Contains(report.Faults, found => found.Contains(fault));
    }

    [Fact]
    public void Without_a_goblin_the_princess_starts_in_poison()
    {
        const string fault = "Without a goblin, the princess must be in poison from the start";
        var goblinless = TestLevels.Cage.Replace("\"goblin\": [-3.6, -8.3],", "");
        // Unplugged, the hose no longer feeds the cage poison at the start.
        var unpoisoned = goblinless.Replace(", \"pluggedInto\": [-2.5, 0.4]", "");

        Assert.DoesNotContain(Report(goblinless).Faults, found => found.Contains(fault));
        Assert.Contains(Report(unpoisoned).Faults, found => found.Contains(fault));

        static LevelReport Report(string text) => new(Level.Parse("goblinless", text));
    }

    [Fact]
    public void Every_level_is_fair()
    {
        List<Level> levels;
        // The host is needed only for loading; each report then starts a session of its own.
        using (new HeadlessHost())
            levels = LevelCatalogue.LoadAll();

        // A designer narrows it down to the files whose names begin with LEVEL.
        var prefix = Environment.GetEnvironmentVariable("LEVEL") ?? "";
        // Without LEVEL the prefix is empty and matches every name. The parallel query gives no
        // order, so the reports are sorted afterwards.
        var reports = levels
            .Where(level => level.Name.StartsWith(prefix, StringComparison.Ordinal))
            .AsParallel()
            .Select(level => new LevelReport(level))
            .OrderBy(report => report.Name, StringComparer.Ordinal)
            .ToList();

        // Written before the assertions, so that the facts are there to read when one fails.
        reports.ForEach(report => output.WriteLine(report.ToString()));
        // A prefix that matches no level must fail, not pass for want of faults.
        Assert.NotEmpty(reports);
        Assert.Empty(reports.SelectMany(report => report.Faults.Select(fault => $"{report.Name}: {fault}")));
    }
}
