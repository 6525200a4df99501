/*
 * Checks how LevelCatalogue.LoadAll reads a folder of level files: which names it accepts, in
 * which order the levels come, and which fault it reports. Each case writes its files into a
 * temporary assets folder through the local LoadAll, which then runs the catalogue under a host
 * that points to that folder. The texts Plain and Princess are valid levels for the two kinds of
 * place in the order, so that a refusal comes from the name, the number or a fault put in on
 * purpose.
 */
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

    /// <summary>
    /// Has a cage and no goblin, which the catalogue accepts only at every fourth number, such as
    /// 04.
    /// </summary>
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
        // The files are given out of order, so that the order of the result can come only from
        // their numbers.
        var levels = LoadAll(
            ("02-b", Plain),
            ("01-a", Plain),
            ("03-c", Plain),
            ("04-d", Princess),
            ("README.md", ""),
            ("01-a.json~", ""),
            // An editor's copy beside a level, or of one after the last, is set aside and not read.
            ("02-b.json.bak", ""),
            ("05-e.json.txt", "")
        );

        Assert.Equal(["01-a", "02-b", "03-c", "04-d"], levels.Select(level => level.Name));
    }

    /// <summary>
    /// A file such as '02-b.json.txt' is refused only where its number is missing: between 01 and
    /// 03 it explains the gap and is named, while after the last level it is passed over.
    /// </summary>
    [Theory]
    [InlineData("01-a 03-c", "there is no level 02 between 01-a.json and 03-c.json.")]
    [InlineData("02-b 03-c", "there is no level 01 before 02-b.json.")]
    [InlineData("01-a 05-e", "there are no levels 02 to 04 between 01-a.json and 05-e.json.")]
    [InlineData("01-a 02-b 02-copy 03-c", "02-b.json and 02-copy.json both have the number 02")]
    [InlineData("01-a 02-b/ 03-c", "02-b.json: it is a folder, and a level is a file.")]
    [InlineData("01-a 02-b.JSON 03-c", "02-b.JSON: the name of a level file ends in '.json', in small letters.")]
    [InlineData("01-a 2-b 03-c", "2-b.json: a level's number has two digits: name it '02-b.json'.")]
    [InlineData("01-a 02-b 03-c 004-d", "004-d.json: a level's number has two digits: name it '04-d.json'.")]
    [InlineData("00-a 01-b", "00-a.json: a level's number has two digits, from 01 to 99.")]
    [InlineData("01-a second", "second.json: the name of a level file begins with its number and a dash")]
    [InlineData("01-a 02-b 03-c 04-d", "04-d.json: every fourth level is a princess level, and this one has no cage.")]
    [InlineData("01-a 02-crowned", "02-crowned.json: only every fourth level is a princess level")]
    [InlineData("01-a 02-broken", "02-broken.json: line 2, at $.goblin: a comma is missing after this value.")]
    // Of two levels that cannot be used, the first in play order is named, however they are read.
    [InlineData(
        "01-a 02-broken 03-c 04-d",
        "02-broken.json: line 2, at $.goblin: a comma is missing after this value."
    )]
    [InlineData(
        "01-a 02-b.json.txt 03-c",
        "02-b.json.txt: the name of a level file ends in '.json', and this one has '.txt' after it: name it '02-b.json'."
    )]
    [InlineData(
        "1-a.JSON.txt 02-b",
        "1-a.JSON.txt: the name of a level file ends in '.json', and this one has '.txt' after it: name it '01-a.json'."
    )]
    [InlineData(
        "01-a 02-zeroed",
        "02-zeroed.json: the file is damaged: it holds nothing but NUL bytes. Install the game again."
    )]
    public void The_first_level_that_cannot_be_used_is_named_with_its_fault(string names, string refusal)
    {
        // The name also chooses the text. Three names carry a fault of their own, and any other
        // gets Plain, which is why '04-d' fails here for want of a cage.
        var files = names
            .Split(' ')
            .Select(name =>
                name switch
                {
                    "02-crowned" => (name, Princess),
                    "02-broken" => (name, Plain.Replace("\"goblin\": [3, -8.3],", "\"goblin\": [3, -8.3]")),
                    "02-zeroed" => (name, new string('\0', 900)),
                    _ => (name, Plain),
                }
            );

        var problem = Assert.Throws<InvalidDataException>(() => LoadAll([.. files]));

        // Some cases give only the beginning of the message, so the rest of it is not compared.
        Assert.StartsWith(refusal, problem.Message);
    }

    private static List<Level> LoadAll(params (string Name, string Text)[] files)
    {
        // Declared before the host, so it is disposed after it, and the folder outlives what reads
        // from it.
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["levels"]);
        // A name with an ending of its own is used as it is, and one that ends in a slash is made a folder.
        foreach (var (name, text) in files)
        {
            // '01-a' becomes '01-a.json', '02-b.JSON' stays as it is, and '02-b/' becomes a folder
            // called '02-b.json'.
            var path = Path.Combine(assets["levels"], name.TrimEnd('/') + (name.Contains('.') ? "" : ".json"));
            if (name.EndsWith('/'))
                Directory.CreateDirectory(path);
            else
                File.WriteAllText(path, text);
        }

        // LevelCatalogue.LoadAll takes no folder, so the host has to be in place, with its assets
        // folder set, when it is called.
        using var host = new HeadlessHost(assetsFolder: assets.Path);
        return LevelCatalogue.LoadAll();
    }
}
