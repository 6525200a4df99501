namespace Ductlander.Content.Tests;

public sealed class LevelFileTests
{
    private const string Sound = """
        {
          // A comment is welcome.
          "idea": "Everything once.", "room": "Purple", "hero": [4, -8.3], "goblin": [-4, -8.3],
          "cage": { "at": [1, -4], "sockets": ["top"] },
          "tanks": { "poison": { "gas": "Poison", "at": [-3, 7], "facing": "Right" } },
          "hoses": { "hose": { "at": [0, 5], "reach": 4, "pluggedInto": [-2, 2] } },
          "forks": { "fork": [-2, -2.7] },
          "pipes": [
            ["poison", [0, 7], "hose"],
            ["socket", [-2, 2], "fork"],
            ["fork", "cage.left"],
            ["fork", [-4, -2.7], [-4, -5.15], "spout"],
          ],
          "tutorial": { "type": "DefaultLevel", "steps": [{ "hose": "hose", "pull": [1, 1] }] },
          "solution": [{ "from": [0, 3], "to": [1, 1], "wait": 0 }]
        }
        """;

    [Fact]
    public void Names_are_resolved_to_places_and_directions()
    {
        var plumbing = Level.Parse("01-test", Sound).Plumbing;

        Assert.Equal(
            ["[1, 0.6] [0, 1]", "[-2, 2] [0, 1]"],
            plumbing.Sockets.Select(socket => $"{socket.Position.Written()} {socket.Outward.Written()}")
        );
        Assert.Equal("[-1.1, 7]", plumbing.Pipes[0].Points[0].Written());
        Assert.Equal("[0, 2.6]", plumbing.HoseNamed("hose").Rest.Written());
    }

    [Theory]
    [InlineData("'hero': [4, -8.3],", "'hero': [4, -8.3]", "line 3")]
    [InlineData("'hero': [4, -8.3],", "", "'hero'")]
    [InlineData(
        "'reach'",
        "'raech'",
        "line 6, at $.hoses.hose.raech: 'raech' is no key here: the keys are at, on, reach, length and pluggedInto."
    )]
    [InlineData(
        "'Purple'",
        "'Pink'",
        "line 3, at $.room: \"Pink\" is no room: the rooms are Purple, Columns and Spider."
    )]
    [InlineData("'Purple'", "1", "$.room: 1 is no room")]
    [InlineData("'Purple'", "'None'", "$.room: \"None\" is no room")]
    [InlineData("'Poison'", "'Venom'", "$.tanks.poison.gas: \"Venom\" is no gas: the gases are Remedy and Poison.")]
    [InlineData("'Right'", "1", "$.tanks.poison.facing: 1 is no facing: the facings are Down, Right, Up and Left.")]
    [InlineData("'DefaultLevel'", "0", "$.tutorial.type: 0 is no type of tutorial")]
    [InlineData("[4, -8.3]", "[4]", "[4] is not a point")]
    [InlineData("['fork', 'cage.left']", "[[0, 0], 'cage.left']", "begins and ends with a name")]
    [InlineData("['fork', 'cage.left']", "null", "begins and ends with a name")]
    [InlineData("'tanks': {", "'tanks': { 'empty': null,", "null")]
    [InlineData("'cage.left'", "'cage.side'", "'cage.side' is no tank")]
    [InlineData("'fork': [", "'poison': [0, 0], 'fork': [", "line 7: the name 'poison' is taken")]
    [InlineData("'hose': { 'at'", "'socket': { 'at'", "line 6: the name 'socket' is taken")]
    [InlineData("[0, 7], 'hose'", "[0, 6], 'hose'", "does not meet 'poison' straight")]
    [InlineData("[1, -4]", "[1, -3.9]", "does not meet 'cage.left' straight")]
    [InlineData("[0, 7], 'hose'", "[0, 7], 'spout'", "no pipe ends at the hose 'hose'")]
    [InlineData("'at': [0, 5]", "'at': [0, 5], 'on': 'poison'", "either 'at' or 'on'")]
    [InlineData("'hoses': {", "'hoses': { 'second': { 'on': 'poison' },", "two things are fixed on 'poison'")]
    [InlineData("['fork', 'cage.left'],", "", "the fork 'fork' joins fewer than 3 pipes")]
    [InlineData("[-4, -2.7], ", "[-4, -2.7], [-4, -2.7], ", "too few points, or one twice")]
    [InlineData("[-4, -5.15]", "[-2, 2]", "lie on each other at [-2, 2]")]
    [InlineData("[-4, -5.15]", "[-6, -5.15]", "[-6, -5.15] lies outside the field, x -5.5 to 5.5 and y -8.3 to 8.6.")]
    [InlineData(
        "'tanks': {",
        "'tanks': { 'wall': { 'gas': 'Remedy', 'at': [-4.5, 3], 'facing': 'Left' },",
        "the outlet of the tank 'wall' lies at [-6.4, 3], outside the field"
    )]
    [InlineData(
        "'reach': 4,",
        "'reach': 14, 'length': 13.5,",
        "the free end of the hose 'hose' rests at [0, -8.5], outside"
    )]
    [InlineData("'pluggedInto': [-2, 2]", "'pluggedInto': [-2, 3]", "no socket at [-2, 3]")]
    [InlineData("'reach': 4", "'reach': 3", "the hose 'hose' cannot reach [-2, 2]")]
    [InlineData("'hose': 'hose'", "'hose': 'hoes'", "there is no hose 'hoes'")]
    [InlineData("[{ 'from': [0, 3], 'to': [1, 1], 'wait': 0 }]", "[]", "it has no solution")]
    public void A_faulty_file_is_refused_with_its_name_and_the_fault(string sound, string faulty, string complaint)
    {
        var text = Sound.Replace(sound.Replace('\'', '"'), faulty.Replace('\'', '"'));

        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", text));

        Assert.StartsWith("01-test.json: ", refusal.Message);
        Assert.Contains(complaint, refusal.Message);
    }

    [Fact]
    public void Every_listed_resource_can_be_made()
    {
        using var host = new HeadlessHost();
        var table = GameResources.Table();
        Resources.Mount(table);

        Assert.All(table, path => Assert.NotNull(Resources.Load<object>(path)));
    }
}
