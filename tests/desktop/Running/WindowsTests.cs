/*
 * Runs the published Windows program under Wine and checks its exit code, log and saved values.
 * The tests of play go through a Player, which is given Start as its way to launch the game and
 * presses a button until a saved value shows that the press took effect. The tests of damaged
 * copies share AssertRefusedInAMessageBox, which does the damage, waits for the logged refusal and
 * then leaves the box. The icon test launches nothing and reads the program's resources as bytes.
 * The Wine prefix lies in the test's home folder, which has to outlast the processes that use it.
 */
using System.Reflection.PortableExecutable;

namespace Ductlander.Desktop.Tests;

/// <summary>The published Windows game, played under Wine as a new player would: a new prefix, the mouse, Alt+F4.</summary>
public sealed class WindowsTests(Rehearsal rehearsal) : IClassFixture<Rehearsal>, IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own home, with its own prefix
    /// and saves; only the rehearsal is shared between them.
    /// </summary>
    private readonly TempFolder home = new();

    [WineFact]
    public void The_first_level_is_won_the_chest_opened_and_the_game_closed_with_alt_F4()
    {
        using var player = new Player(rehearsal, home, (display, home) => Start(display, home));

        player.WinTheFirstLevel();
        // Each condition watches a key that a new save lacks, so its first appearance proves that
        // the press was handled and the next button can be looked for.
        player.PressUntil("ResultWin/NoThanks", () => player.Saved("soft_currency") is not null);
        player.PressUntil("SingleChest/Free", () => player.Saved("hero_skin") is not null);
        player.PressUntil("NewItemUnlock/Close", () => player.Saved("current_level_number") is not null);
        player.Game.PressKeys("alt+F4");

        Assert.Equal(0, player.Game.WaitForExit());
        Assert.Equal(("2", "45"), (player.Saved("current_level_number"), player.Saved("soft_currency")));
        Assert.Equal(1, player.Reported("session_finish"));
        player.AssertNothingWentWrong();
    }

    [WineFact]
    public void A_win_on_show_when_the_session_ends_is_paid_with_its_chest_owed()
    {
        using var player = new Player(rehearsal, home, (display, home) => Start(display, home));
        player.WinTheFirstLevel();
        // The win has to be on show, but not yet collected, when the session ends.
        Thread.Sleep(Player.WinScreenShows);

        // As Windows does when the player signs out: every window is asked, then told, and the programs are ended.
        Shell.Run(
            ["wineboot", "--end-session"],
            ("WINEPREFIX", home["wine"]),
            ("WINEDEBUG", "-all"),
            ("DISPLAY", player.Display.Name)
        );

        Assert.Equal(0, player.Game.WaitForExit());
        // The 45 is what a player who presses the buttons gets, though none was pressed here. The
        // chest nobody opened is saved as owed, and the level paid for is saved with it.
        Assert.Equal(
            ("45", "1", "Hero_Savage"),
            (player.Saved("soft_currency"), player.Saved("paid_level_number"), player.Saved("owed_single_chest"))
        );
        Assert.Equal(1, player.Reported("session_finish"));
        // The pattern ends at the end of the log, so nothing may be logged after this notice;
        // either kind of line ending is accepted.
        Assert.Matches(@" \[Info\] Windows ends the session, so the game closed\.\r?\n$", player.Game.Log);
        player.AssertNothingWentWrong();
    }

    [WineFact]
    public void A_win_on_show_when_wine_ends_is_paid_at_the_next_start_and_its_chest_offered()
    {
        using var player = new Player(rehearsal, home, (display, home) => Start(display, home));
        player.WinTheFirstLevel();
        Thread.Sleep(Player.WinScreenShows);

        // As a crash of Wine itself would: every program of the prefix ends at once.
        Shell.Run(["wineserver", "-k"], ("WINEPREFIX", home["wine"]));
        // The exit code is not checked, since the game is cut off here and does not close by
        // itself. The wait keeps the old process from overlapping with the next start.
        player.Game.WaitForExit();
        player.Relaunch();
        player.TakeTheFirstChest();
        // 45 and not 90: over both runs the prize is paid once.
        Assert.Equal(
            ("2", "45", "Savage"),
            (player.Saved("current_level_number"), player.Saved("soft_currency"), player.Saved("hero_skin"))
        );
    }

    [WineFact]
    public void Without_OpenGL_3_3_a_message_box_says_why_and_the_game_fails()
    {
        using var display = new VirtualDisplay();
        using var game = Start(
            display,
            home,
            ("MESA_GL_VERSION_OVERRIDE", "2.1"),
            ("MESA_GLSL_VERSION_OVERRIDE", "120")
        );

        // The message box bears the game's name, and the line is logged before it is shown.
        game.WaitForLog("does not offer OpenGL 3.3");
        game.PressKeys("Return");

        Assert.Equal(1, game.WaitForExit());
        // Without the multiline option ^ matches only at the start of the log, and [^\n]* cannot
        // cross a line, so this error must be the whole log.
        Assert.Matches(@"^\S+ \[Error\] Ductlander cannot open its window: [^\n]*OpenGL 3\.3[^\n]*\.\r?\n$", game.Log);
    }

    /// <summary>
    /// The refusal is a piece of a regular expression, so its dots, dollars and backslashes are
    /// escaped: \\ in the verbatim string matches the one backslash of the path.
    /// </summary>
    [WineFact]
    public void A_copy_without_its_levels_says_so_in_a_message_box_and_fails() =>
        AssertRefusedInAMessageBox(
            copy => Directory.Delete(copy["levels"], recursive: true),
            @"assets\\levels is missing\. Install the game again\."
        );

    [WineFact]
    public void A_level_that_cannot_be_read_is_named_in_a_message_box_and_the_game_fails() =>
        AssertRefusedInAMessageBox(
            copy =>
            {
                var fifth = copy["levels/05-mind-the-remedy.json"];
                File.WriteAllText(fifth, "level 5, draft\n" + File.ReadAllText(fifth));
            },
            @"05-mind-the-remedy\.json: line 1, at \$: the word 'level' stands where the level should begin: a level is an "
                + @"object in braces, and a note above it is written after //\."
        );

    [WineFact]
    public void A_settings_file_that_cannot_be_used_is_named_in_a_message_box_and_the_game_fails() =>
        AssertRefusedInAMessageBox(
            copy =>
            {
                var rateUs = copy["settings/RateUsSettings.json"];
                File.WriteAllText(rateUs, File.ReadAllText(rateUs).Replace("UrlAndroid", "UrlAndriod"));
            },
            @"RateUsSettings\.json: line 3, at \$\.UrlAndriod: 'UrlAndriod' is no key here: the keys are UrlIos and "
                + @"UrlAndroid\."
        );

    [WineFact]
    public void A_damaged_library_is_named_in_a_message_box_and_the_game_fails_however_the_box_is_left() =>
        AssertRefusedInAMessageBox(
            copy =>
            {
                var game = copy.ProgramFile("Ductlander.Game.dll");
                // A new array is all zeros, so the library keeps its name and length but loses its
                // content.
                File.WriteAllBytes(game, new byte[new FileInfo(game).Length]);
            },
            @"Ductlander\.Game\.dll is damaged\. Install the game again\.",
            "Return",
            EndOfSession
        );

    [WineFact]
    public void Explorer_finds_the_games_icon_in_the_program_at_every_size()
    {
        var group = GroupIconOf(WineFactAttribute.Program!);

        // An icon group opens with three 16-bit words: a reserved 0, the type, which is 1 for
        // icons, and the number of entries, read at offset 4 below.
        Assert.Equal(((ushort)0, (ushort)1), (BitConverter.ToUInt16(group), BitConverter.ToUInt16(group, 2)));
        // Each entry holds its width and height, where 0 stands for 256; then its colours, planes and bits a pixel.
        var entries = Enumerable
            .Range(0, BitConverter.ToUInt16(group, 4))
            .Select(i => group.AsSpan(6 + 14 * i, 14).ToArray());
        // Entry i starts at 6 + 14 * i, after the header of 6 bytes, so the third starts at 34.
        // The comparison fixes the order of the sizes as well as the sizes.
        Assert.Equal([16, 24, 32, 48, 64, 128, 0], entries.Select(entry => (int)entry[0]));
        Assert.All(entries, entry => Assert.Equal((entry[0], 32), (entry[1], (int)BitConverter.ToUInt16(entry, 6))));
    }

    public void Dispose() => home.Dispose();

    /// <summary>The first icon group among a Windows program's resources.</summary>
    private static byte[] GroupIconOf(string program)
    {
        const int GroupIcon = 14;
        using var pe = new PEReader(File.OpenRead(program));
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress;
        // Offsets inside the directories count from the start of the resource table, so the bytes
        // are taken from there and indexed directly.
        var resources = pe.GetSectionData(table).GetContent().ToArray();

        // Three levels of directories, by type, name and language, lead to an entry that says where the data lies.
        var type = Find(0, GroupIcon) ?? throw new InvalidDataException("The program holds no icon group.");
        // Below the type, the first name and the first language are taken. A program without the
        // type gets a clear exception above, while here both directories are relied on to have an
        // entry.
        var data = Find(Find(type, null)!.Value, null)!.Value;
        // The entry gives the place and then the length of the data. The place is an address in
        // the whole image, not an offset in this table, hence the second lookup through the
        // reader.
        var (at, length) = (BitConverter.ToInt32(resources, data), BitConverter.ToInt32(resources, data + 4));
        return pe.GetSectionData(at).GetContent(0, length).ToArray();

        // The offset of an entry of one directory: the one with that number, or else the first.
        int? Find(int directory, int? id)
        {
            // A directory has a header of 16 bytes, with the counts of named and of numbered
            // entries at 12 and 14. Both kinds follow as entries of 8 bytes: one named and two
            // numbered ones stand at 16, 24 and 32.
            var count =
                BitConverter.ToUInt16(resources, directory + 12) + BitConverter.ToUInt16(resources, directory + 14);
            for (var entry = directory + 16; entry < directory + 16 + 8 * count; entry += 8)
            {
                // The top bit of an entry's offset only marks a further directory. The mask clears
                // it, so 0x80000018 gives 24 and not a negative index.
                if (id is null || BitConverter.ToInt32(resources, entry) == id)
                    return BitConverter.ToInt32(resources, entry + 4) & int.MaxValue;
            }

            return null;
        }
    }

    private static GameProcess Start(VirtualDisplay display, TempFolder home, params (string, string?)[] variables) =>
        GameProcess.UnderWine(WineFactAttribute.Program!, display, home, variables);

    /// <summary>
    /// Marks the one way of leaving that is not a key; other ways are passed to PressKeys as they
    /// stand.
    /// </summary>
    private const string EndOfSession = "the end of the session";

    // The player reads the box and presses Return, or Windows ends the session while it shows, which would end the
    // game with 0 unless it ends itself; the log holds the same line alone.
    private void AssertRefusedInAMessageBox(Action<GameCopy> damage, string refusal, params string[] ways)
    {
        var copy = GameCopy.OfTheWindowsGame(home);
        damage(copy);
        // With no ways given, Return alone is tried. The copy stays damaged throughout, while each
        // way gets a new display and a new process.
        foreach (var way in ways is [] ? ["Return"] : ways)
        {
            using var display = new VirtualDisplay();
            using var game = GameProcess.UnderWine(copy.Program, display, home);

            game.WaitForLog("Ductlander cannot start");
            if (way == EndOfSession)
                Shell.Run(
                    ["wineboot", "--end-session"],
                    ("WINEPREFIX", home["wine"]),
                    ("WINEDEBUG", "-all"),
                    ("DISPLAY", display.Name)
                );
            else
                game.PressKeys(way);

            Assert.True(game.WaitForExit() == 1, $"Left by {way}, it did not fail.");
            Assert.Matches($@"^\S+ \[Error\] Ductlander cannot start: {refusal}\r?\n$", game.Log);
        }
    }
}
