using Xunit.Abstractions;

namespace Ductlander.Game.Tests;

public sealed class FairnessTests(ITestOutputHelper output)
{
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

    [Theory]
    [InlineData("[3, -8.3]", "[-2.5, 0]", "'hose' can spray the goblin")]
    [InlineData("[-3, -8.3]", "[0, -0.3]", "In the menu, gas touches: Hero")]
    [InlineData("[3, -8.3]", "[0, -0.3]", "decided in the menu")]
    [InlineData("[3, -8.3]", "[0, -8.3]", "Its solution does not win")]
    [InlineData("[3, -8.3]", "[0, -8.3]", "neither won nor lost")]
    [InlineData("[{ \"from\"", "[{ \"from\": [0, 2.7], \"to\": [0, 3] }, { \"from\"", "fewer drags")]
    public void An_unfair_level_is_found_out(string fair, string unfair, string fault)
    {
        var report = new LevelReport("unfair", FairLevel.Replace(fair, unfair));

        Assert.Contains(report.Faults, found => found.Contains(fault));
    }

    [Fact]
    public void Every_level_is_fair()
    {
        // A designer narrows it down to the files whose names begin with LEVEL.
        var pattern = $"{Environment.GetEnvironmentVariable("LEVEL")}*.json";
        var reports = Directory
            .GetFiles(Path.Combine(EngineSetup.ShippedAssetsFolder, "levels"), pattern)
            .AsParallel()
            .Select(file => new LevelReport(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)))
            .OrderBy(report => report.Name, StringComparer.Ordinal)
            .ToList();

        reports.ForEach(report => output.WriteLine(report.ToString()));
        Assert.NotEmpty(reports);
        Assert.Empty(reports.SelectMany(report => report.Faults.Select(fault => $"{report.Name}: {fault}")));
    }
}
