/*
 * Checks how Level.Parse and Level.Read turn the text of a level into a Level, or refuse it with
 * an InvalidDataException that names the file, the place and the fault. Many tests take the valid
 * text Sound, change a fragment of it by string replacement, and compare the refusal with the
 * words expected. Those words count the lines of Sound and quote its names and coordinates, so a
 * change to Sound has to be carried through to the cases. The last test stands apart: it loads
 * what the game's resource table lists.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ductlander.Content.Tests;

/// <summary>
/// The parsing tests make no HeadlessHost, so Level.Parse and Level.Read must go on working without
/// a game around them.
/// </summary>
public sealed class LevelFileTests
{
    /// <summary>
    /// Has 204 characters, 4 more than an idea may have, and the refusal quotes both numbers. It is
    /// a constant because an attribute takes only constant arguments. It must hold no single quote,
    /// since the test that uses it turns those into double ones.
    /// </summary>
    private const string Long =
        "An idea that goes on and on, well past the sentence that the author of a level is asked for, and then further, "
        + "over the length that a level file allows its idea to have, so that it is refused for it, too.";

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
        // The name given here has no ending; the messages add '.json' to it.
        var plumbing = Level.Parse("01-test", Sound).Plumbing;

        // The cage stands at [1, -4] and its top opening 4.6 above that, at [1, 0.6], facing up.
        // The other socket is the end of a pipe that comes from the fork below, so it faces away
        // from the pipe, up again. The cage's socket comes first in the list.
        Assert.Equal(
            ["[1, 0.6] [0, 1]", "[-2, 2] [0, 1]"],
            plumbing.Sockets.Select(socket => $"{socket.Position.Written()} {socket.Outward.Written()}")
        );
        // The pipe begins at the tank's outlet and not at its middle: 'poison' stands at [-3, 7]
        // and faces right, which puts the outlet 1.9 further on, at x -1.1.
        Assert.Equal("[-1.1, 7]", plumbing.Pipes[0].Points[0].Written());
        // The hose has no 'length', so it gets 2.4 and hangs straight down from [0, 5] to [0,
        // 2.6].
        Assert.Equal("[0, 2.6]", plumbing.HoseNamed("hose").Rest.Written());
    }

    /// <summary>
    /// A case gives a fragment of Sound, what replaces it, and a part of the refusal. The numbers
    /// follow from the places in Sound. With a reach of 3, the hose at [0, 5] cannot get to [-2,
    /// 2], as the distance is the root of 4 + 9, or 3.61. With the cage raised to y -3.9, its left
    /// opening lies at y -2.6 and the pipe from the fork at -2.7 comes in aslant. The limits are
    /// tried from both sides: a reach of 1.4 is already too short, and 8.01 is too long.
    /// </summary>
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
    [InlineData("[4, -8.3]", "[4]", "line 3, at $.hero: 'hero' must be a point such as [1, -2.5], not [4].")]
    [InlineData("[4, -8.3]", "null", "line 3, at $.hero: 'hero' must be a point such as [1, -2.5], not null.")]
    [InlineData("[4, -8.3]", "[1e308, -8.3]", "line 3, at $.hero: [1e308, -8.3] lies outside the field, x -5.5")]
    [InlineData(
        "[0, 5]",
        "[0, 5, 1]",
        "line 6, at $.hoses.hose.at: 'at' must be a point such as [1, -2.5], not [0, 5, 1]."
    )]
    [InlineData("[-4, -5.15]", "[-4, '-5.15']", "line 12, at $.pipes[3][2]: point 2 of pipe 4 must be a point")]
    [InlineData("[-2, -2.7] }", "{ 'at': [-2, -2.7] } }", "at $.forks.fork: the fork 'fork' must be a point such as")]
    [InlineData("'Everything once.'", "null", "line 3, at $.idea: 'idea' must be a sentence in quotes, not null.")]
    [InlineData("'Everything once.'", "42", "line 3, at $.idea: 'idea' must be a sentence in quotes, not 42.")]
    [InlineData(
        "'reach': 4",
        "'reach': '4.2'",
        "line 6, at $.hoses.hose.reach: 'reach' must be a number, such as 4.2, not \"4.2\"."
    )]
    [InlineData("'reach': 4", "'reach': null", "'reach' must be a number, such as 4.2, not null.")]
    [InlineData("'reach': 4", "'reach': [4]", "'reach' must be a number, such as 4.2, not [4].")]
    [InlineData("'reach': 4", "'reach': true", "'reach' must be a number, such as 4.2, not true.")]
    [InlineData(
        "'wait': 0",
        "'wait': {}",
        "at $.solution[0].wait: 'wait' must be a number, such as 0.4, not an object."
    )]
    [InlineData("'Purple'", "null", "line 3, at $.room: null is no room: the rooms are Purple, Columns and Spider.")]
    [InlineData("'Right'", "null", "at $.tanks.poison.facing: null is no facing")]
    [InlineData(
        "{ 'at': [1, -4], 'sockets': ['top'] }",
        "[1, -4]",
        "line 4, at $.cage: 'cage' must be an object in braces with the keys at and sockets, not [1, -4]."
    )]
    [InlineData(
        "['top']",
        "'top'",
        "at $.cage.sockets: 'sockets' must be a list of sockets, in brackets, not \"top\"."
    )]
    [InlineData("['top']", "[1]", "at $.cage.sockets[0]: socket 1 must be a name in quotes, not 1.")]
    [InlineData(
        "{ 'poison': { 'gas': 'Poison', 'at': [-3, 7], 'facing': 'Right' } }",
        "[]",
        "line 5, at $.tanks: 'tanks' must be an object that names each tank, in braces, not []."
    )]
    [InlineData(
        "{ 'hose': { 'at': [0, 5], 'reach': 4, 'pluggedInto': [-2, 2] } }",
        "null",
        "at $.hoses: 'hoses' must be an object that names each hose, in braces, not null."
    )]
    [InlineData(
        "'tanks': {",
        "'tanks': { 'empty': null,",
        "line 5, at $.tanks.empty: the tank 'empty' must be an object in braces with the keys gas, at and facing, not null."
    )]
    [InlineData("'tanks': {", "'tanks': { 'empty': [0, 7],", "the tank 'empty' must be an object in braces")]
    [InlineData("'gas': 'Poison', ", "", "at $.tanks.poison: the tank 'poison' has no 'gas': a tank needs gas and at.")]
    [InlineData(
        "'forks': { 'fork': [-2, -2.7] }",
        "'forks': [[-2, -2.7]]",
        "'forks' must be an object that names each fork, in braces, not a list."
    )]
    [InlineData(
        "'pipes': [",
        "'shelves': { 'top': [0, 2] }, 'pipes': [",
        "line 8, at $.shelves: 'shelves' must be a list of shelves, in brackets, not an object."
    )]
    [InlineData(
        "['fork', 'cage.left']",
        "['fork', 7]",
        "line 11, at $.pipes[2]: pipe 3 must be a list that begins and ends with a name"
    )]
    [InlineData("'cage.left'", "''", "line 11, at $.pipes[2][1]: a name has from 1 to 24 characters, and \"\" has 0.")]
    [InlineData("'at': [0, 5]", "'on': 5", "at $.hoses.hose.on: 'on' must be a name in quotes, not 5.")]
    [InlineData(
        "'hose': 'hose'",
        "'hose': ['hose']",
        "at $.tutorial.steps[0].hose: 'hose' must be a name in quotes, not a list."
    )]
    [InlineData(
        "'steps': [{",
        "'steps': [null, {",
        "at $.tutorial.steps[0]: step 1 must be an object in braces with the keys hose, into and pull, not null."
    )]
    [InlineData(
        "'type': 'DefaultLevel', ",
        "",
        "at $.tutorial: 'tutorial' has no 'type': a tutorial needs type and steps."
    )]
    [InlineData(
        "[{ 'from'",
        "[5, { 'from'",
        "at $.solution[0]: drag 1 must be an object in braces with the keys from, to and wait, not 5."
    )]
    [InlineData("'to': [1, 1], ", "", "at $.solution[0]: drag 1 has no 'to': a drag needs from and to.")]
    [InlineData("'reach': 4,", "'reach': 4, 'reach': 4,", "line 6, at $.hoses.hose: 'reach' is given twice.")]
    [InlineData(
        "'hero': [4, -8.3], ",
        "'hero': [4, -8.3], 'hero': [4, -8.3], ",
        "line 3, at $: 'hero' is given twice."
    )]
    [InlineData("['fork', 'cage.left']", "[[0, 0], 'cage.left']", "begins and ends with a name")]
    [InlineData("['fork', 'cage.left']", "null", "begins and ends with a name")]
    [InlineData("'tanks': {", "'tanks': { 'empty': null,", "null")]
    [InlineData(
        "'cage.left'",
        "'cage.side'",
        "line 11, at $.pipes[2][1]: 'cage.side' is no tank, no opening of a cage, and nothing else that can be joined "
            + "here: the names are socket, spout, poison, hose, fork, cage.left, cage.right, cage.top and cage.bottom."
    )]
    [InlineData(
        "'hoses': {",
        "'hoses': { 'second': { 'on': 'lowr' },",
        "line 6, at $.hoses.second.on: 'lowr' is no tank, no opening of a cage, and nothing else that can be joined "
            + "here: the names are poison, cage.left, cage.right, cage.top and cage.bottom."
    )]
    [InlineData(
        "'at': [0, 5]",
        "'on': 'poison'",
        "line 9, at $.pipes[0][2]: the hose 'hose' is fixed on 'poison', and a pipe ends only at a hose that is fixed "
            + "'at' a point."
    )]
    [InlineData(
        "['top']",
        "['sid']",
        "line 4, at $.cage.sockets[0]: 'sid' is no side of the cage: the sides are left, right, top and bottom."
    )]
    [InlineData(
        "'fork': [",
        "'poison': [0, 0], 'fork': [",
        "line 7, at $.forks.poison: the name 'poison' is taken by the tank on line 5: give the fork another name."
    )]
    [InlineData(
        "'hose': { 'at'",
        "'socket': { 'at'",
        "line 6, at $.hoses.socket: the name 'socket' is taken: it is the file's own word for an end of a pipe, so "
            + "give the hose another name."
    )]
    [InlineData(
        "[0, 7], 'hose'",
        "[0, 6], 'hose'",
        "line 9, at $.pipes[0][0]: a pipe does not meet 'poison' straight: it goes from [-1.1, 7] to [0, 6]."
    )]
    [InlineData(
        "[1, -4]",
        "[1, -3.9]",
        "line 11, at $.pipes[2][1]: a pipe does not meet 'cage.left' straight: it goes from [-1.1, -2.6] to [-2, -2.7]."
    )]
    [InlineData(
        "[0, 7], 'hose'",
        "[0, 7], 'spout'",
        "line 6, at $.hoses.hose.at: no pipe ends at the hose 'hose', and a hose that is fixed 'at' a point is fixed "
            + "on the end of a pipe that names it."
    )]
    [InlineData(
        "'pipes': [",
        "'pipes': [['spout', [3, 3], 'hose'],",
        "line 9, at $.pipes[1][2]: two pipes end at the hose 'hose': this one, and the one on line 8."
    )]
    [InlineData(
        "'at': [0, 5]",
        "'at': [0, 5], 'on': 'poison'",
        "line 6, at $.hoses.hose: the hose 'hose' needs either 'at' or 'on'."
    )]
    [InlineData(
        "'hoses': {",
        "'hoses': { 'second': { 'on': 'poison' },",
        "line 6, at $.hoses.second.on: two things are fixed on 'poison': this, and what line 9 fixes there."
    )]
    [InlineData(
        "['fork', 'cage.left'],",
        "",
        "line 7, at $.forks.fork: the fork 'fork' joins fewer than 3 pipes: 2 end at it."
    )]
    [InlineData(
        "[-4, -2.7], ",
        "[-4, -2.7], [-4, -2.7], ",
        "line 12, at $.pipes[3]: the pipe from 'fork' to 'spout' has too few points, or one twice."
    )]
    [InlineData(
        "[-4, -5.15]",
        "[-2, 2]",
        "line 10, at $.pipes[1][1]: two ends that are not joined lie on each other at [-2, 2]: this one, and the one "
            + "on line 12 at [-2, 2], less than 0.8 away."
    )]
    [InlineData("[-4, -5.15]", "[-6, -5.15]", "[-6, -5.15] lies outside the field, x -5.5 to 5.5 and y -8.3 to 8.6.")]
    [InlineData(
        "'tanks': {",
        "'tanks': { 'wall': { 'gas': 'Remedy', 'at': [-4.5, 3], 'facing': 'Left' },",
        "line 5, at $.tanks.wall: the outlet of the tank 'wall' lies at [-6.4, 3], outside the field"
    )]
    [InlineData(
        "'hoses': {",
        "'hoses': { 'low': { 'on': 'cage.bottom', 'reach': 4, 'length': 4 }, ",
        "line 6, at $.hoses.low: the free end of the hose 'low' rests at [1, -8.9], outside"
    )]
    [InlineData(
        "'pluggedInto': [-2, 2]",
        "'pluggedInto': [-2, 3]",
        "line 6, at $.hoses.hose.pluggedInto: the hose 'hose' is plugged into [-2, 3], and no socket is there: the "
            + "nearest is at [-2, 2]."
    )]
    [InlineData(
        "'pull': [1, 1]",
        "'into': [-2, 2.5]",
        "line 14, at $.tutorial.steps[0].into: the step plugs the hose 'hose' into [-2, 2.5], and no socket is there: "
            + "the nearest is at [-2, 2]."
    )]
    [InlineData(
        "'hoses': {",
        "'hoses': { 'second': { 'on': 'cage.top', 'pluggedInto': [-2, 2] },",
        "line 6, at $.hoses.hose.pluggedInto: two hoses are plugged into [-2, 2]: this one, and 'second'."
    )]
    [InlineData(
        "'reach': 4",
        "'reach': 3",
        "line 6, at $.hoses.hose.pluggedInto: the hose 'hose' cannot reach [-2, 2]: it is 3.61 from where the hose is "
            + "fixed, at [0, 5], and the hose's 'reach' is 3."
    )]
    [InlineData(
        "'reach': 4",
        "'reach': 2",
        "line 6, at $.hoses.hose.reach: the hose 'hose' is 2.4 long at rest and reaches only 2: its 'length' (2.4 "
            + "unless it is given) must"
    )]
    [InlineData(
        "'reach': 4",
        "'reach': -4.2",
        "line 6, at $.hoses.hose.reach: 'reach' must be more than 1.4 and at most 8, and it is -4.2."
    )]
    [InlineData("'reach': 4", "'reach': 1e308", "'reach' must be more than 1.4 and at most 8, and it is 1e308.")]
    [InlineData("'reach': 4", "'reach': 8.01", "'reach' must be more than 1.4 and at most 8, and it is 8.01.")]
    [InlineData("'reach': 4", "'reach': 1.4", "'reach' must be more than 1.4 and at most 8, and it is 1.4.")]
    [InlineData(
        "'reach': 4",
        "'reach': 4, 'length': 1.4",
        "'length' must be more than 1.4 and at most 8, and it is 1.4."
    )]
    [InlineData(
        "'wait': 0",
        "'wait': 1e308",
        "line 15, at $.solution[0].wait: 'wait' must be from 0 to 10, and it is 1e308."
    )]
    [InlineData("'wait': 0", "'wait': -0.1", "'wait' must be from 0 to 10, and it is -0.1.")]
    [InlineData(
        "'pull': [1, 1]",
        "'into': [1e9, 0]",
        "line 14, at $.tutorial.steps[0].into: [1e9, 0] lies outside the field"
    )]
    [InlineData(
        "'pull': [1, 1]",
        "'pull': [8, 1]",
        "at $.tutorial.steps[0].pull: 'pull' must be no longer than the longest reach, 8, and [8, 1] is."
    )]
    [InlineData(
        "'Everything once.'",
        "'" + Long + "'",
        "line 3, at $.idea: 'idea' has 204 characters, and it may have 200."
    )]
    [InlineData(
        "'fork': [",
        "'fork-with-a-much-too-long-name': [0, 0], 'fork': [",
        "line 7, at $.forks.fork-with-a-much-too-long-name: a name has from 1 to 24 characters, and 'fork-with-a-much-too-long-name' has 30."
    )]
    [InlineData(
        "'hoses': { 'hose': { 'at': [0, 5], 'reach': 4, 'pluggedInto': [-2, 2] } }",
        "'hoses': {}",
        "line 6, at $.hoses: 'hoses' names no hose, and a level has from 1 to 8 hoses."
    )]
    [InlineData(
        "'tanks': { 'poison': { 'gas': 'Poison', 'at': [-3, 7], 'facing': 'Right' } }",
        "'tanks': {}",
        "at $.tanks: 'tanks' names no tank, and a level has from 1 to 8 tanks."
    )]
    [InlineData(
        "'steps': [{ 'hose': 'hose', 'pull': [1, 1] }]",
        "'steps': []",
        "at $.tutorial.steps: 'steps' holds no step, and a tutorial has from 1 to 8 steps."
    )]
    [InlineData(
        "'hose': 'hose'",
        "'hose': 'hoes'",
        "line 14, at $.tutorial.steps[0].hose: there is no hose 'hoes': the hoses are hose."
    )]
    [InlineData(
        "[{ 'from': [0, 3], 'to': [1, 1], 'wait': 0 }]",
        "[]",
        "at $.solution: 'solution' holds no drag, and a level has from 1 to 16 drags."
    )]
    public void A_faulty_file_is_refused_with_its_name_and_the_fault(string sound, string faulty, string complaint)
    {
        // Single quotes spare the cases a backslash before each double one, and are turned back
        // here. Replace changes every place where the fragment occurs, and leaves the text alone
        // if there is none; then the sound file parses and the test fails because nothing was
        // thrown. A fragment therefore has to match Sound to the letter, spaces included.
        var text = Sound.Replace(sound.Replace('\'', '"'), faulty.Replace('\'', '"'));

        // Assert.Throws accepts this very type only, so a JSON or format exception that slips out
        // of the parser fails the case. Some changes break several rules at once, and the order of
        // the checks decides what is reported: with 'hoses' emptied, a pipe and a tutorial step
        // still name the lost hose, but the complaint is about the count.
        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", text));

        Assert.StartsWith("01-test.json: ", refusal.Message);
        // The complaint is looked for anywhere in the message, as some cases leave out the line
        // and others the end. Its single quotes are the message's own and are not turned.
        Assert.Contains(complaint, refusal.Message);
    }

    [Fact]
    public void A_long_list_of_the_names_that_could_be_joined_is_cut_short()
    {
        // Adds the forks f1 to f9 in a row from [-4, 0] to [4, 0]. No pipe ends at them, which is
        // a fault as well, but names are looked up before the pipes at a fork are counted, so the
        // misspelt name is what gets reported.
        var forks = string.Concat(Enumerable.Range(1, 9).Select(i => $"\"f{i}\": [{i - 5}, 0], "));
        var text = Sound.Replace("\"fork\": [", forks + "\"fork\": [").Replace("\"cage.left\"", "\"cage.lft\"");

        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", text));

        // There are 18 names: socket and spout, one tank, one hose, ten forks and four openings of
        // the cage. The message lists 16 of them and counts the other 2. The forks come in the
        // order of the file, with the added ones before 'fork'.
        Assert.Equal(
            "01-test.json: line 11, at $.pipes[2][1]: 'cage.lft' is no tank, no opening of a cage, and nothing else "
                + "that can be joined here: the names are socket, spout, poison, hose, f1, f2, f3, f4, f5, f6, f7, f8, "
                + "f9, fork, cage.left, cage.right and 2 more.",
            refusal.Message
        );
    }

    // The text is changed as it is written here, quotes and all.
    [Theory]
    [InlineData(
        "\"Purple\"",
        "Purple",
        "line 3, at $.room: the word 'Purple' is no value: a text is written in quotes, as in \"Purple\"."
    )]
    [InlineData("\"Purple\"", "'Purple'", "line 3, at $.room: a text is written in double quotes, not in single ones.")]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": True",
        "line 6, at $.hoses.hose.reach: 'True' is written true, in small letters."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": <4>",
        "line 6, at $.hoses.hose.reach: '<' cannot begin a value: a value is an object in braces, a list in brackets, a text in quotes, a number, true, false or null."
    )]
    [InlineData(
        "\"room\": ",
        "\"room\":\u00a0",
        "line 3, at $.room: the unseen character U+00A0 cannot begin a value: a value is an object in braces, a list in brackets, a text in quotes, a number, true, false or null."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": NaN",
        "line 6, at $.hoses.hose.reach: NaN is no number that a level can hold."
    )]
    [InlineData(
        "\"wait\": 0",
        "\"wait\": -Infinity",
        "line 15, at $.solution[0].wait: -Infinity is no number that a level can hold."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": 04.2",
        "line 6, at $.hoses.hose.reach: a number has no 0 in front of its digits: write 4.2, not 04.2."
    )]
    [InlineData(
        "[4, -8.3]",
        "[4., -8.3]",
        "line 3, at $.hero[0]: 4. has no digit after its point: write 4.0, or leave the point out."
    )]
    [InlineData("[4, -8.3]", "[4, -.3]", "line 3, at $.hero[1]: -.3 has no digit before its point: write -0.3.")]
    [InlineData("[4, -8.3]", "[+4, -8.3]", "line 3, at $.hero[0]: a number does not begin with +: write 4.")]
    [InlineData(
        "[4, -8.3]",
        "[4, - 8.3]",
        "line 3, at $.hero[1]: '-' is no number: a number is written as in -2.5 or 1e3."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": 4e",
        "line 6, at $.hoses.hose.reach: 4e has no digits after its e: a power of ten is written as in 1e3."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": 0x4",
        "line 6, at $.hoses.hose.reach: '0x4' is no number: a number is written as in -2.5 or 1e3."
    )]
    [InlineData(
        "\"reach\": 4",
        "\"reach\": 4,2",
        "line 6, at $.hoses.hose: 2 stands where a key in quotes should: a number is written with a point, as in 4.5."
    )]
    [InlineData(
        "\"goblin\": [-4, -8.3],",
        "\"goblin\": [-4, -8.3], \"note\": \"not closed,",
        "line 3, at $.note: the line ends inside a text in quotes: close its quotes."
    )]
    [InlineData(
        "Everything once.",
        "Everything\tonce.",
        "line 3, at $.idea: a text in quotes holds a tab: write it as \\t, or put spaces."
    )]
    [InlineData(
        "Everything once.",
        "Everything\u0007once.",
        "line 3, at $.idea: a text in quotes holds the unseen character U+0007: remove it, or write it as \\u0007."
    )]
    [InlineData(
        "Everything once.",
        "C:\\levels",
        "line 3, at $.idea: '\\l' is no escape: a backslash is written \\\\, and a quote \\\"."
    )]
    [InlineData(
        "Everything once.",
        "caf\\u00g9",
        "line 3, at $.idea: '\\u00g' is no escape: \\u is followed by four hex digits, as in \\u00e9."
    )]
    [InlineData(
        "Everything once.",
        "\\ud83d once.",
        "line 3, at $.idea: \\ud83d is the first half of a character pair, and its second half does not follow: write the character itself."
    )]
    [InlineData(
        "\"idea\"",
        "\"\\udfaa\"",
        "line 3, at $: \\udfaa is the second half of a character pair, and its first half does not come before it: write the character itself."
    )]
    [InlineData(
        "Everything once.",
        "Everything\0once.",
        "line 3, at $.idea: the file holds a NUL byte here, and a level file is text: remove it."
    )]
    [InlineData(
        "\"tanks\"",
        "\0\"tanks\"",
        "line 5, at $: the file holds a NUL byte here, and a level file is text: remove it."
    )]
    [InlineData(
        "\"goblin\": [-4, -8.3],",
        "\"goblin\": [-4, -8.3]",
        "line 3, at $.goblin: a comma is missing after this value."
    )]
    [InlineData(
        "[\"fork\", \"cage.left\"],",
        "[\"fork\", \"cage.left\"]",
        "line 11, at $.pipes[2]: a comma is missing after this value."
    )]
    [InlineData("[4, -8.3]", "[4,, -8.3]", "line 3, at $.hero[1]: a comma stands where a value should.")]
    [InlineData("[4, -8.3]", "[4; -8.3]", "line 3, at $.hero[0]: ';' follows this value, where a comma or ']' should.")]
    [InlineData(
        "\"reach\": 4",
        "\"reach\" 4",
        "line 6, at $.hoses.hose.reach: the key 'reach' needs a colon after it."
    )]
    [InlineData("\"reach\": 4", "\"reach\": ", "line 6, at $.hoses.hose.reach: a comma stands where a value should.")]
    [InlineData(
        "\"reach\": 4",
        "reach: 4",
        "line 6, at $.hoses.hose: the key 'reach' is not in quotes: write \"reach\"."
    )]
    [InlineData(
        "\"reach\": 4",
        "'reach': 4",
        "line 6, at $.hoses.hose: a key is written in double quotes, not in single ones."
    )]
    [InlineData(
        "[\"top\"] }",
        "[\"top\"] ]",
        "line 4, at $.cage: the object that opens on line 4 is closed with ']': close it with '}'."
    )]
    [InlineData(
        "[\"top\"] }",
        "[\"top\"} }",
        "line 4, at $.cage.sockets: the list that opens on line 4 is closed with '}': close it with ']'."
    )]
    [InlineData("\"wait\": 0", "\"wait\": }", "line 15, at $.solution[0].wait: a value is missing before '}'.")]
    [InlineData(
        "\"reach\": 4",
        "\"\": 4",
        "line 6, at $.hoses.hose.\"\": '' (an empty key) is no key here: the keys are at, on, reach, length and pluggedInto."
    )]
    [InlineData("\"fork\": [", "\"\": [", "line 7, at $.forks.\"\": a name has from 1 to 24 characters, and '' has 0.")]
    [InlineData(
        "\"fork\": [",
        "\"f\\nork\": [",
        "line 7, at $.forks.f\\nork: a name is written in characters that can be seen, and 'f\\nork' holds one that cannot."
    )]
    [InlineData(
        "\"Purple\"",
        "\"Pur\\nple\"",
        "line 3, at $.room: \"Pur\\nple\" is no room: the rooms are Purple, Columns and Spider."
    )]
    [InlineData(
        "// A comment is welcome.",
        "/* A comment is welcome.",
        "line 2, at $: the comment that opens here is not closed with */."
    )]
    [InlineData(
        "// A comment is welcome.",
        "/ A comment is welcome.",
        "line 2, at $: '/' begins no comment: a comment begins with // or /*."
    )]
    public void A_fault_of_syntax_is_named_with_its_line_in_the_author_s_words(
        string sound,
        string faulty,
        string complaint
    )
    {
        // The quotes are not turned here because they are themselves on trial: turning them would
        // make 'Purple' valid again. In the cases, a single backslash puts the real character into
        // the file, such as a tab or a NUL, while a doubled one leaves an escape for the parser to
        // read.
        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", Sound.Replace(sound, faulty)));

        // The whole message is compared, so a change in its wording, or a second sentence after
        // it, has to be made in the cases as well.
        Assert.Equal($"01-test.json: {complaint}", refusal.Message);
    }

    [Fact]
    public void What_the_reader_allows_beyond_plain_JSON_is_read()
    {
        // The line ends are changed first; done last, that step would also hit the line end inside
        // the new comment and double its carriage return. The comment runs over two lines and so
        // moves all that follows down by one. The escapes cover a character pair, a single
        // character and a line end, and a comma is left after the last member of the drag. Sound
        // itself already has a comment and commas after the last items of its lists.
        var text = Sound
            .Replace("\n", "\r\n")
            .Replace(
                "\"Everything once.\"",
                "/* a note,\r\n on two lines */ \"Everything \\ud83d\\ude00 once\\u00e9\\n\""
            )
            .Replace("\"wait\": 0 }", "\"wait\": 0, }");

        var level = Level.Parse("01-test", text);

        Assert.Equal("Everything \ud83d\ude00 once\u00e9\n", level.File.Idea);
        Assert.Equal(7, level.File.Text.Member("hoses").Member("hose")!.Line);
        // The comma behind the value neither changes it nor counts as a missing member.
        Assert.Equal(0, level.File.Solution[0].Wait);
    }

    [Theory]
    [InlineData("", "the file is empty.")]
    [InlineData(" \n // only a comment\n", "the file is empty.")]
    [InlineData(
        "{}",
        "line 1, at $: the level has no 'idea', 'room', 'hero', 'tanks', 'hoses' or 'solution': a level needs idea, "
            + "room, hero, tanks, hoses and solution."
    )]
    [InlineData("[]", "line 1, at $: the level must be an object in braces with the keys idea, room, hero, goblin,")]
    [InlineData(
        "{\n  \"idea\": \"\",\n  \"hoses\": {",
        "line 3, at $.hoses: the file ends before what opens on line 3 is closed."
    )]
    [InlineData("{\n  \"idea\": \"Cut", "line 2, at $: the file ends before what opens on line 1 is closed.")]
    [InlineData(
        "{ \"idea\": [[[[[[[[[[]]]]]]]]]] }",
        "line 1, at $.idea[0][0][0][0][0][0][0]: no level nests objects and lists"
    )]
    [InlineData(
        "{ \"idea\": \"\" } x",
        "line 1, at $: the word 'x' follows the level's closing brace, and only comments may."
    )]
    [InlineData("{ \"idea\": \"\" }\n}", "line 2, at $: '}' follows the level's closing brace, and only comments may.")]
    [InlineData("{ \"idea\": \"\" } /* a note */ // another\n", "line 1, at $: the level has no 'room'")]
    [InlineData("\ufeff{}", "line 1, at $: the unseen character U+FEFF stands where the level should begin")]
    [InlineData(
        "level 5, draft\n{}",
        "line 1, at $: the word 'level' stands where the level should begin: a level is an object in braces, and a note above it is written after //."
    )]
    [InlineData("<level>", "line 1, at $: '<' stands where the level should begin")]
    [InlineData("]", "line 1, at $: ']' stands where the level should begin")]
    [InlineData(
        "42",
        "line 1, at $: the level must be an object in braces with the keys idea, room, hero, goblin, cage, shelves, tanks, hoses, forks, pipes, tutorial and solution, not 42."
    )]
    [InlineData(
        "-0.5 }",
        "line 1, at $: the level must be an object in braces with the keys idea, room, hero, goblin, cage, shelves, tanks, hoses, forks, pipes, tutorial and solution, not -0.5."
    )]
    [InlineData("\"", "line 1, at $: the file ends inside a value.")]
    [InlineData("{ \"idea\": tr", "line 1, at $: the file ends before what opens on line 1 is closed.")]
    [InlineData("{\r\n\"idea\": 1,\r\n\"idea\": 2 }", "line 3, at $: 'idea' is given twice.")]
    [InlineData("{\r\"idea\": 1, /* \r\r */ \"idea\": 2 }", "line 4, at $: 'idea' is given twice.")]
    [InlineData("{ \"idea\": [[[[[[[]]]]]]], \"\": 1 }", "line 1, at $.\"\": '' (an empty key) is no key here")]
    [InlineData("{\0\"\0i\0d\0e\0a\0\"\0", "the file is not UTF-8: save it as UTF-8.")]
    public void A_file_that_is_no_level_at_all_says_what_it_is(string text, string complaint)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", text));

        // Longer complaints are cut off in the cases, so only the beginning counts. It includes
        // the line and the place wherever the message has them; an empty file or a wrong encoding
        // has neither.
        Assert.StartsWith($"01-test.json: {complaint}", refusal.Message);
    }

    /// <summary>
    /// A case gives the place that the refusal names, the opening after which items go in, the item
    /// as a format, and how many to add. The number added is chosen with what Sound already holds
    /// so that the total is one too many: 8 tanks and its own make 9, 29 pipes and its four make
    /// 33, and 32 points and the one in pipe 1 make 33.
    /// </summary>
    [Theory]
    [InlineData(
        "tanks",
        "'tanks': {",
        "'tank{0}': {{ 'gas': 'Remedy', 'at': [{1}, -3] }},",
        8,
        "'tanks' names 9 tanks, and a level has from 1 to 8 tanks."
    )]
    [InlineData(
        "forks",
        "'forks': {",
        "'f{0}': [{1}, 3],",
        16,
        "'forks' names 17 forks, and a level has at most 16 forks."
    )]
    [InlineData(
        "shelves",
        "'shelves': [",
        "[{1}, 3],",
        9,
        "'shelves' holds 9 shelves, and a level has at most 8 shelves."
    )]
    [InlineData(
        "pipes",
        "'pipes': [",
        "['spout', [{1}, 3], [{1}, 4], 'spout'],",
        29,
        "'pipes' holds 33 pipes, and a level has at most 32 pipes."
    )]
    [InlineData(
        "pipes[0]",
        "['poison', ",
        "[0, {2}], ",
        32,
        "pipe 1 has 33 points between its ends, and a pipe has at most 32."
    )]
    [InlineData(
        "cage.sockets",
        "'sockets': [",
        "'top', ",
        4,
        "'sockets' holds 5 sockets, and the cage has at most 4 sockets."
    )]
    [InlineData(
        "solution",
        "'solution': [",
        "{{ 'from': [0, 3], 'to': [1, 1] }}, ",
        16,
        "'solution' holds 17 drags, and a level has from 1 to 16 drags."
    )]
    public void Every_count_has_a_bound(string at, string opening, string item, int added, string complaint)
    {
        // In an item, {0} is the number, {1} an x that goes right from -5 in steps of 0.3, and {2}
        // a y that goes down from 6 in steps of 0.1, so the second tank is 'tank1' at x -4.7.
        // Braces meant for the file are doubled, as string.Format would read single ones as
        // places. The invariant culture keeps the decimal point: a comma would split one
        // coordinate into two.
        var items = Enumerable
            .Range(0, added)
            .Select(i => string.Format(CultureInfo.InvariantCulture, item, i, -5 + i * 0.3, 6 - i * 0.1));
        // Sound has no shelves, so that case first gets an empty list to fill. The items go in
        // right behind the opening, before what is there already, which is why each ends in a
        // comma. The opening is not a format, so its braces stay single.
        var text = (at == "shelves" ? Sound.Replace("\"cage\"", "\"shelves\": [], \"cage\"") : Sound).Replace(
            opening.Replace('\'', '"'),
            (opening + string.Concat(items)).Replace('\'', '"')
        );

        var refusal = Assert.Throws<InvalidDataException>(() => Level.Parse("01-test", text));

        // The items have other faults too: the tanks stand too close together, the forks join no
        // pipes and 'top' is repeated. The bound must be checked before those for this message to
        // appear.
        Assert.Contains($"at $.{at}: {complaint}", refusal.Message);
    }

    // Whatever stands in place of any value of a sound file, a refusal speaks of the level, not of the reader.
    [Fact]
    public void No_value_of_the_wrong_kind_is_refused_in_the_reader_s_own_words()
    {
        // Sound has a comment and trailing commas, and JsonNode.Parse refuses both unless it is
        // told otherwise.
        var options = new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        };
        // One of each kind of value, along with lists and objects of the wrong shape and a number
        // too large for a double. Some fit in places, such as [1, 2] for a point or "x" for the
        // idea.
        string[] strangers = ["null", "5", "-1e400", "\"x\"", "true", "[]", "[1, 2]", "[[1, 2]]", "{}", "{ \"a\": 1 }"];
        // Words that would give away the parser's types or the library's own messages. They are
        // compared by case, so 'JSON' does not match the '.json' in the name of the file.
        string[] internals =
        [
            "System.",
            "JSON",
            ".NET",
            "LevelFile",
            "Entry",
            "token",
            "deserializ",
            "Path:",
            "convert",
        ];
        List<string> spoken = [];
        // Sound has 76 places: each member of an object and each item of a list, at any depth.
        // With ten strangers that makes 760 trials.
        var places = Places(JsonNode.Parse(Sound, documentOptions: options)!).Count();
        for (var place = 0; place < places; place++)
        {
            foreach (var stranger in strangers)
            {
                // Parsed afresh for each trial, since the swap below changes the tree; otherwise
                // one stranger would stay in place for the next. The order of the places is the
                // same in each fresh tree, so the number finds the same one again.
                var root = JsonNode.Parse(Sound, documentOptions: options)!;
                // The walk is lazy, and ElementAt has finished with it by the time the tree is
                // changed, so no collection changes while it is being walked.
                var (parent, key, index) = Places(root).ElementAt(place);
                // Only tells a failed trial from the others in the report. A member has a key and
                // an item has none, which is how the two are told apart here.
                var path = parent.GetPath() + (key is null ? $"[{index}]" : $".{key}");
                // For the text null, JsonNode.Parse returns a null reference, and both setters
                // store that as a JSON null.
                if (parent is JsonObject members)
                    members[key!] = JsonNode.Parse(stranger);
                else
                    parent.AsArray()[index] = JsonNode.Parse(stranger);

                // A trial may also parse without a refusal, where the stranger fits. An exception
                // of another type is not caught, and it fails the test at once.
                try
                {
                    Level.Parse("01-test", root.ToJsonString());
                }
                catch (InvalidDataException refusal)
                {
                    spoken.Add($"{path} = {stranger}: {refusal.Message}");
                }
            }
        }

        // Guards the checks below, which would pass on an empty list. More than half of the trials
        // must be refused: over 380 of the 760.
        Assert.True(spoken.Count > places * strangers.Length / 2, $"only {spoken.Count} refused");
        // The part before the first colon is the label added above; after it, each message must
        // give the file, a line and a place that begins with $.
        Assert.All(spoken, refusal => Assert.Matches(@"^\$[^ ]* = .*: 01-test\.json: line [0-9]+, at \$", refusal));
        Assert.DoesNotContain(
            spoken,
            refusal => internals.Any(word => refusal.Contains(word, StringComparison.Ordinal))
        );

        // Lists each place before the places inside it, so 'hero' gives its member first and then
        // items 0 and 1 of its list. A member carries its key and the index -1, an item a null key
        // and its index. A plain value, or a null, holds no places.
        static IEnumerable<(JsonNode Parent, string? Key, int Index)> Places(JsonNode node) =>
            node switch
            {
                JsonObject members => members.SelectMany(member =>
                    Places(member.Value!).Prepend((node, member.Key, -1))
                ),
                JsonArray items => items.SelectMany((item, i) => Places(item!).Prepend((node, null, i))),
                _ => [],
            };
    }

    [Fact]
    public void A_file_is_read_only_if_it_is_small_enough_and_UTF_8_or_marked_as_another_Unicode()
    {
        using var folder = new TempFolder();
        var path = folder["01-test.json"];
        // The à gives the file a character outside ASCII, without which Latin-1 and UTF-8 would
        // write the same bytes and the Latin-1 case below could not fail.
        var text = Sound.Replace("Everything once.", "Tout à la fois.");

        // Notepad's "Unicode" is UTF-16 with its byte-order mark, and the mark says how to read it.
        Encoding[] marked =
        [
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
            new UnicodeEncoding(bigEndian: false, byteOrderMark: true),
            new UnicodeEncoding(bigEndian: true, byteOrderMark: true),
            new UTF32Encoding(bigEndian: false, byteOrderMark: true),
            new UTF32Encoding(bigEndian: true, byteOrderMark: true),
        ];
        foreach (var encoding in marked)
        {
            // WriteAllText puts the encoding's byte-order mark first, and that mark is all that
            // Level.Read has to go by, as it is given only a path.
            File.WriteAllText(path, text, encoding);
            Assert.Equal("Tout à la fois.", Level.Read(path).File.Idea);
        }

        // Latin-1 writes à as the single byte E0. In UTF-8 that byte begins a sequence of three,
        // and the space that follows cannot continue it.
        File.WriteAllBytes(path, Encoding.Latin1.GetBytes(text));
        Assert.Equal($"{path}: the file is not UTF-8: save it as UTF-8.", Refusal());

        // Without the mark, the bytes are mostly letters with a NUL after each. Those NULs do not
        // stand in a row, so the file is called wrongly encoded and not damaged.
        File.WriteAllText(path, text, new UnicodeEncoding(bigEndian: false, byteOrderMark: false));
        Assert.Equal($"{path}: the file is not UTF-8: save it as UTF-8.", Refusal());

        // A disk or a copy that fails leaves zeros where a block of the file was: that is no author's doing.
        File.WriteAllBytes(path, new byte[1200]);
        Assert.Equal(
            $"{path}: the file is damaged: it holds nothing but NUL bytes. Put back a sound copy of it.",
            Refusal()
        );
        File.WriteAllBytes(path, [.. Encoding.UTF8.GetBytes(text)[..100], .. new byte[4096]]);
        Assert.Equal(
            $"{path}: the file is damaged: from line 3 on, it holds 4,096 NUL bytes in a row. Put back a sound copy of it.",
            Refusal()
        );
        // The NULs are counted in bytes even where the mark says UTF-16, in which 64 bytes make 32
        // characters. The mark is also why this file does not count as holding nothing but NUL
        // bytes.
        File.WriteAllBytes(path, [.. new UnicodeEncoding(false, true).GetPreamble(), .. new byte[64]]);
        Assert.StartsWith($"{path}: the file is damaged: from line 1 on, it holds 64 NUL bytes in a row.", Refusal());

        // The length is over 2,147,483,647, the most an int can hold, so it also shows that the
        // size is not cut down on its way into the message. SetLength makes the file long without
        // the test having to write it. The block closes the file before it is read, as File.Create
        // does not share it with others.
        using (var file = File.Create(path))
            file.SetLength(2_500_000_000);
        Assert.Equal(
            $"{path}: the file holds 2,500,000,000 bytes, and a level file holds at most 1,000,000 bytes (1 MB), far "
                + "more than any level needs.",
            Refusal()
        );

        // A file that does not know its length is read no further than the bound.
        if (OperatingSystem.IsLinux())
            Assert.StartsWith("/dev/zero: the file holds more than a level file holds at most", Refusal("/dev/zero"));

        // Reads the shared path unless it is given another, so each call tests whatever was
        // written there last. The messages begin with the full path, where those of Level.Parse
        // begin with the bare name.
        string Refusal(string? file = null) =>
            Assert.Throws<InvalidDataException>(() => Level.Read(file ?? path)).Message;
    }

    [Fact]
    public void Every_listed_resource_can_be_made()
    {
        // Loading needs a host in place, and the table has to be mounted before its paths can be
        // looked up.
        using var host = new HeadlessHost();
        var table = GameResources.Table();
        Resources.Mount(table);

        // Loads each path as a plain object, so this asks only that something is made, not of
        // which type. Assert.All goes on after a failure and reports all the paths that failed
        // together.
        Assert.All(table, path => Assert.NotNull(Resources.Load<object>(path)));
    }
}
