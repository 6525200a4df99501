namespace Ductlander.Content.Tests;

public sealed class LevelCatalogueTests
{
    private const string Plain = """
        {
          "idea": "", "room": "Purple", "hero": [-3, -8.3], "goblin": [3, -8.3],
          "tanks": { "poison": { "gas": "Poison", "at": [0, 7] } },
          "hoses": { "hose": { "on": "poison", "reach": 4 } },
          "pipes": [["socket", [2, 2], [2, -3], [3, -3], [3, -5.15], "spout"]],
          "solution": [{ "from": [0, 2.7], "to": [2, 2] }]
        }
        """;

    private const string Princess = """
        {
          "idea": "", "room": "Spider", "hero": [3.8, -8.3], "cage": { "at": [0.8, -4.4], "sockets": ["top"] },
          "tanks": { "remedy": { "gas": "Remedy", "at": [3, 5.3] } },
          "hoses": { "green": { "on": "remedy", "reach": 4, "length": 1.8 } },
          "solution": [{ "from": [3, 1.6], "to": [0.8, 0.2] }]
        }
        """;

    [Fact]
    public void Every_level_is_read_in_play_order()
    {
        var levels = LoadAll(("02-b", Plain), ("01-a", Plain), ("03-c", Plain), ("04-d", Princess));

        Assert.Equal(["01-a", "02-b", "03-c", "04-d"], levels.Select(level => level.Name));
    }

    [Theory]
    [InlineData("01-a 03-c", "03-c.json: it is level 2, so its name must begin with '02-'.")]
    [InlineData("01-a 02-b 03-c 04-d", "04-d.json: every fourth level is a princess level, and this one has no cage.")]
    [InlineData("01-a 02-crowned", "02-crowned.json: only every fourth level is a princess level")]
    [InlineData("01-a 02-broken", "02-broken.json: line 3, at $")]
    public void The_first_level_that_cannot_be_used_is_named_with_its_fault(string names, string refusal)
    {
        var files = names
            .Split(' ')
            .Select(name =>
                name switch
                {
                    "02-crowned" => (name, Princess),
                    "02-broken" => (name, Plain.Replace("\"goblin\": [3, -8.3],", "\"goblin\": [3, -8.3]")),
                    _ => (name, Plain),
                }
            );

        var problem = Assert.Throws<InvalidDataException>(() => LoadAll([.. files]));

        Assert.StartsWith(refusal, problem.Message);
    }

    private static List<Level> LoadAll(params (string Name, string Text)[] files)
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["levels"]);
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(assets["levels"], name + ".json"), text);

        using var host = new HeadlessHost(assetsFolder: assets.Path);
        return LevelCatalogue.LoadAll();
    }
}
