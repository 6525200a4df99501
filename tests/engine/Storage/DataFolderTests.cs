/*
 * Checks how files in the data folder are written when something is in the way, when the disk
 * fails and when an earlier write was cut short. Tests work on real temporary folders: "folder" is
 * the data folder, and "outside" holds what must stay untouched. AtomicFile is called directly or
 * through a PreferenceStore, with a running HeadlessHost collecting the log. Subclasses of Disk
 * stand in where a real disk could not be made to fail on demand. The pipe and the second file
 * name are made with mkfifo and ln, so those commands must exist.
 */
using System.Diagnostics;
using System.Text;

namespace Rendo.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    private string Target => folder["data.json"];

    private string Elsewhere => outside["the player's own.txt"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's folders.
    /// </summary>
    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    // A rename replaces a pipe without writing into it, so only what opens the file in place must set one aside.
    public static TheoryData<string, string> ObstaclesAndWriters()
    {
        string[] obstacles =
        [
            "a link to a file outside",
            "a link that leads nowhere",
            "a link to a folder outside",
            "a folder",
        ];
        // The pipe's single case and four obstacles times three writers make 13 cases. PutInTheWay
        // and Write choose by these exact texts, and an unknown text falls into their default
        // branches, so change both places together.
        var cases = new TheoryData<string, string> { { "a pipe", "appended to" } };
        foreach (var obstacle in obstacles)
        foreach (var writer in new[] { "written whole", "made anew", "appended to" })
            cases.Add(obstacle, writer);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ObstaclesAndWriters))]
    public void Whatever_stands_where_a_file_goes_is_set_aside_untouched_and_the_file_is_written(
        string obstacle,
        string writer
    )
    {
        File.WriteAllText(Elsewhere, "keep me");
        PutInTheWay(obstacle);
        using var host = new HeadlessHost(folder.Path);

        Write(writer, "new");

        Assert.Equal("new", File.ReadAllText(Target));
        // Reading follows links, so the right text alone would not show that the target is now a
        // file of its own.
        Assert.False(AtomicFile.IsLink(Target));
        Assert.Equal("keep me", File.ReadAllText(Elsewhere));
        // The obstacle is renamed, not deleted, and no temporary file remains beside it.
        Assert.Equal(["data.json", "data.json.damaged-1"], Names());
        // A link must be moved as a link. Had its target been moved or copied instead, this would
        // be false.
        Assert.Equal(obstacle.StartsWith("a link"), AtomicFile.IsLink(Target + ".damaged-1"));
        var warning = Assert.Single(host.Logged);
        Assert.Equal(
            (LogLevel.Warning, $"{Target} is not a file, so it has been moved to {Target}.damaged-1."),
            (warning.Level, warning.Message)
        );
    }

    [Fact]
    public void A_plain_file_is_replaced_or_appended_to_in_place_without_a_word()
    {
        File.WriteAllText(Target, "old");
        using var host = new HeadlessHost(folder.Path);

        // The file is closed before it is read, so the assertion sees what has reached the file
        // and not a buffer.
        using (var file = AtomicFile.OpenToAppend(Target))
            file.Write(" and more"u8);
        Assert.Equal("old and more", File.ReadAllText(Target));
        AtomicFile.WriteText(Target, "new");

        Assert.Equal("new", File.ReadAllText(Target));
        // Neither a temporary file nor a ".damaged-1" may remain, as a plain file is no obstacle.
        Assert.Equal(["data.json"], Names());
        Assert.Empty(host.Logged);
    }

    [Theory]
    [InlineData("written whole")]
    [InlineData("made anew")]
    [InlineData("appended to")]
    public void A_file_that_has_another_name_too_is_replaced_and_that_name_keeps_what_it_had(string writer)
    {
        File.WriteAllText(Elsewhere, "keep me");
        // A hard link: both names lead to the same content, so writing in place through Target
        // would change Elsewhere as well.
        Process.Start("ln", [Elsewhere, Target]).WaitForExit();
        using var host = new HeadlessHost(folder.Path);

        Write(writer, "new", appended: " and new");

        // Even an addition has to go into a separate file, which starts with the old content:
        // "keep me" and then " and new".
        Assert.Equal(writer == "appended to" ? "keep me and new" : "new", File.ReadAllText(Target));
        Assert.Equal("keep me", File.ReadAllText(Elsewhere));
        // A second name is no obstacle either, so nothing is set aside and nothing is logged.
        Assert.Equal(["data.json"], Names());
        Assert.Empty(host.Logged);
    }

    [Fact]
    public void An_addition_that_the_disk_takes_only_in_part_is_cut_off_and_the_next_one_follows_what_was_whole()
    {
        File.WriteAllText(Target, "first\n");
        var disk = new FullDisk();
        using var host = new HeadlessHost(folder.Path);

        using (var file = AtomicFile.OpenToAppend(Target))
        {
            // The disk takes 3 of the 7 bytes, "sec", and then throws. Append has to cut these off
            // before it passes the exception on, or the next line would be joined to them.
            var full = Assert.Throws<IOException>(() => AtomicFile.Append(disk, file, "second\n"u8));
            Assert.Equal("No space left on device", full.Message);
        }
        Assert.Equal("first\n", File.ReadAllText(Target));

        disk.IsFull = false;
        // Opened anew, as a later write would be. It must start right behind "first\n".
        using (var file = AtomicFile.OpenToAppend(Target))
            AtomicFile.Append(disk, file, "third\n"u8);
        Assert.Equal("first\nthird\n", File.ReadAllText(Target));
    }

    [Fact]
    public void A_start_clears_what_killed_writes_left_everywhere_in_the_folder_but_nothing_else()
    {
        const string Mark = "0123456789abcdef0123456789abcdef";
        string[] leftovers =
        [
            $"ab_test_data.json.{Mark}.tmp",
            $"device-id.{Mark}.tmp",
            $"cache/context.json.{Mark}.tmp",
        ];
        // Each of these misses the pattern in one way: no mark, a mark with hyphens, no name
        // before the mark, or no ".tmp" at the end.
        string[] others = ["notes.tmp", $"download.{Guid.Empty}.tmp", $"{Mark}.tmp", $"preferences.json.{Mark}"];
        Directory.CreateDirectory(folder["cache"]);
        foreach (var name in leftovers.Concat(others))
            File.WriteAllText(folder[name], "");
        File.WriteAllText(outside[$"theirs.{Mark}.tmp"], "");
        // The clearing goes into subfolders but must not follow this link, or it would delete
        // files outside the data folder.
        Directory.CreateSymbolicLink(folder["linked"], outside.Path);

        // Starting the host does the clearing. "cache" itself stays, though it is emptied.
        using (new HeadlessHost(folder.Path))
            Assert.Equal([.. others.Append("cache").Append("linked").Order(StringComparer.Ordinal)], Names());

        Assert.Empty(Directory.EnumerateFileSystemEntries(folder["cache"]));
        Assert.True(File.Exists(outside[$"theirs.{Mark}.tmp"]));
    }

    [Fact]
    public void A_save_that_may_not_be_read_is_said_to_be_so_kept_as_it_is_and_every_save_fails_aloud()
    {
        File.WriteAllText(folder["preferences.json"], """{ "level_number": 5 }""");
        using var host = new HeadlessHost();
        var failures = 0;

        // The store gets its own file and disk, while the host supplies the frames and the log.
        using (var store = new PreferenceStore(new PreferenceFile(folder.Path, new UnreadableDisk()), host.Engine))
        {
            store.SaveFailed += () => failures++;
            Assert.Null(store.Find("level_number"));
            // Nothing has been set yet, so this failure comes from a save that the failed read
            // brought about by itself.
            host.Run(1);
            Assert.Equal(1, failures);
            store.Set("level_number", 2);
            // The new value leads to one more failure within these six seconds.
            host.Run(6);
            Assert.Equal(2, failures);
        }

        // Filtered by level, because the failed saves are logged too.
        var warning = Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning).Message;
        Assert.Equal(
            $"{folder["preferences.json"]} cannot be read (Access to the path is denied.), and has no good copy: "
                + "starting afresh.",
            warning
        );
        // Being unreadable is not being damaged: the file is neither moved aside nor overwritten.
        Assert.Equal("""{ "level_number": 5 }""", File.ReadAllText(folder["preferences.json"]));
        Assert.Equal(["preferences.json"], Names());
    }

    [Theory]
    [InlineData("a file in the folder's path", "{0}/data cannot be made, as {0} is a file.")]
    [InlineData(
        "a link to a folder that does not exist, as on a disk that is not mounted",
        "{0}/data cannot be made, as {0} is a link to {1}, which does not exist."
    )]
    [InlineData("a folder that may not be written to", "{0}/data cannot be written to: permission denied.")]
    public void A_folder_that_cannot_take_the_save_is_named_with_why(string trouble, string because)
    {
        // The data folder lies below "in the way", so whatever is put at that path decides whether
        // it can be made.
        var data = folder["in the way/data"];
        var unmounted = outside["unmounted/Ductlander"];
        var disk = new Disk();
        // Selects by words in the case's name. With neither word, nothing is put in the way, and
        // the disk makes the folder but refuses the file in it.
        if (trouble.Contains("a file"))
            File.WriteAllText(folder["in the way"], "");
        else if (trouble.Contains("a link"))
            Directory.CreateSymbolicLink(folder["in the way"], unmounted);
        else
            disk = new UnreadableDisk();

        using var host = new HeadlessHost();
        using var store = new PreferenceStore(new PreferenceFile(data, disk), host.Engine);
        store.Set("coins", 1);
        // Save has finished, and logged its failure, by the time it returns.
        store.Save();

        Assert.Equal(
            $"The preferences could not be saved: {string.Format(because, folder["in the way"], unmounted)}",
            Assert.Single(host.Logged).Message
        );
    }

    // Writes the target in one of the three ways that the data folder's files are written.
    private void Write(string writer, string text, string? appended = null)
    {
        switch (writer)
        {
            case "written whole":
                AtomicFile.WriteText(Target, text);
                break;
            case "made anew":
                using (var file = AtomicFile.Create(Target, Log.Warning))
                    file.Write(Encoding.UTF8.GetBytes(text));
                break;
            default:
                // Reached by "appended to". Callers give a separate text where the addition should
                // differ from a whole content.
                using (var file = AtomicFile.OpenToAppend(Target))
                    AtomicFile.Append(file, Encoding.UTF8.GetBytes(appended ?? text));
                break;
        }
    }

    private void PutInTheWay(string obstacle)
    {
        switch (obstacle)
        {
            case "a link to a file outside":
                File.CreateSymbolicLink(Target, Elsewhere);
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(Target, outside["missing"]);
                break;
            case "a link to a folder outside":
                Directory.CreateSymbolicLink(Target, outside.Path);
                break;
            case "a folder":
                // The folder is given content, so that it cannot be got rid of as an empty one
                // could.
                Directory.CreateDirectory(Path.Combine(Target, "inside"));
                break;
            default:
                // Waits for the command to end, as the pipe must exist before the write is tried.
                Process.Start("mkfifo", Target).WaitForExit();
                break;
        }
    }

    /// <summary>
    /// Lists the top level only, with folders and links. Ordinal order keeps the expected lists
    /// independent of the machine's culture.
    /// </summary>
    private string[] Names() =>
        [.. Directory.EnumerateFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    // Takes the first half of what is written and then has no more room, as a disk that fills up does.
    private sealed class FullDisk : Disk
    {
        public bool IsFull { get; set; } = true;

        public override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            if (!IsFull)
            {
                base.Write(file, content);
                return;
            }

            // Part of the content must really be written before the exception, or there would be
            // nothing to cut off.
            base.Write(file, content[..(content.Length / 2)]);
            throw new IOException("No space left on device");
        }
    }

    // What a user who is not root sees of another user's file, or of a folder without the right to write in it.
    private sealed class UnreadableDisk : Disk
    {
        public override byte[] Read(string path) =>
            throw new UnauthorizedAccessException("Access to the path is denied.");

        /// <summary>
        /// The folder is made before access is refused, so the cause reported is a folder that
        /// cannot be written to and not one that cannot be made.
        /// </summary>
        public override FileStream Create(string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }
}
