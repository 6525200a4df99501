/*
 * Checks that stored values survive restarts, failing disks and damaged files, and when they are
 * saved. Stowbox is used through a HeadlessHost on a temporary folder: a new host on the same
 * folder acts as a restart, and disposing it saves what is pending. Where the disk matters, a test
 * builds a PreferenceStore over a PreferenceFile with a Disk subclass that fails, records or
 * refuses. Results are read back from the files with PreferenceJson, not from the store's memory.
 * A save writes preferences.json first and then its copy, preferences.json.bak.
 */
namespace Rendo.Tests;

public sealed class StowboxTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavedFile => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_survives_a_restart_as_that_kind()
    {
        float[] floats = [3, 0.1f, 1e20f, -1e-9f, float.NegativeInfinity, float.NaN];
        using (new HeadlessHost(folder.Path))
        {
            Stowbox.SetInt("int", int.MinValue);
            Stowbox.SetString("text", "\"Привет\"\n");
            // Half of a surrogate pair has no valid UTF-8 form. It is not read back; the other
            // values must still be saved.
            Stowbox.SetString("half of a pair must not stop the save", "\ud83d");
            foreach (var value in floats)
                Stowbox.SetFloat($"{value}", value);
        }

        // The ".0" marks a whole number as a float. Written as 3, it could not be told from an int
        // after the restart.
        Assert.Contains("\"3\": 3.0", File.ReadAllText(SavedFile));
        using var host = new HeadlessHost(folder.Path);
        Assert.Equal(int.MinValue, Stowbox.GetInt("int"));
        Assert.Equal("\"Привет\"\n", Stowbox.GetString("text"));
        Assert.Equal(floats, floats.Select(value => Stowbox.GetFloat($"{value}")));
        // Asking for an int under a float's key gives the fallback, not a converted value.
        Assert.Equal(-1, Stowbox.GetInt("3", -1));
    }

    [Fact]
    public void Changes_are_saved_within_a_second_even_while_they_keep_coming_and_at_once_in_the_background()
    {
        using var host = new HeadlessHost(folder.Path);
        for (var frame = 1; frame < 60; frame++)
        {
            Stowbox.SetInt("coins", frame);
            host.Step();
        }

        // A save has happened although the value changed in each frame, so the wait counts from
        // the first unsaved change and not from the latest. The last change is still unsaved.
        Assert.InRange(SavedCoins(), 1, 58);
        host.Engine.SetPaused(true);
        Assert.Equal(59, SavedCoins());
    }

    [Fact]
    public void While_no_frames_run_a_change_is_saved_at_its_pace_in_the_hosts_idle_turns()
    {
        using var host = new HeadlessHost(folder.Path);
        // Paused before the change, so that the save made on pausing cannot take it along.
        host.Engine.SetPaused(true);
        Stowbox.SetInt("coins", 3);

        var turns = 0;
        // The limit of 20 turns ends the loop if no save ever comes.
        while (!File.Exists(SavedFile) && turns < 20)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(0.1));
            host.Engine.RunIdleTurn();
            // The file is written on a worker thread. Without this wait, the number of turns would
            // depend on the threads' timing.
            WorkerThread.WaitUntilAllIdle();
            turns++;
        }

        // Five turns of 0.1 s: the save comes half a second after the change.
        Assert.Equal((5, 3), (turns, SavedCoins()));
    }

    [Theory]
    [InlineData("falls due")]
    [InlineData("is asked for on the main thread")]
    [InlineData("is asked for on another thread")]
    public void A_save_that_comes_between_two_writes_of_one_action_waits_for_the_end_of_its_frame(string save)
    {
        using var host = new HeadlessHost(folder.Path);
        // Puts a known state on the disk, so that a save in the middle of the action would show as
        // "skin=1" beside the old coins.
        Stowbox.SetInt("coins", 1);
        Stowbox.Save();
        var (isActing, seenMidway) = (true, "");
        host.Engine.EachFrame(
            FramePhase.Update,
            () =>
            {
                // The callback stays registered, so the flag limits the action to one frame.
                if (!isActing)
                    return;
                isActing = false;
                Stowbox.SetInt("skin", 1);
                // Moves the clock past the time of the save while the frame is still running.
                if (save == "falls due")
                    host.Clock.Advance(TimeSpan.FromSeconds(1));
                else if (save.Contains("main"))
                    Stowbox.Save();
                else
                {
                    var saver = new Thread(Stowbox.Save);
                    saver.Start();
                    // Save must return without waiting for the end of the frame. The frame is held
                    // up here, so the two would otherwise wait for each other.
                    saver.Join();
                }
                seenMidway = SavedValues();
                Stowbox.SetInt("coins", 0);
            }
        );

        host.Step();

        Assert.Equal("coins=1", seenMidway);
        Assert.Equal("coins=0 skin=1", SavedValues());
    }

    [Fact]
    public void Writing_an_unchanged_value_costs_no_save()
    {
        using var host = new HeadlessHost(folder.Path);
        Stowbox.SetInt("coins", 1);
        Stowbox.Save();
        // With the file gone, any needless save would show by bringing it back.
        File.Delete(SavedFile);

        Stowbox.SetInt("coins", 1);
        Stowbox.DeleteKey("never set");
        Stowbox.Save();
        host.Run(2);

        Assert.False(File.Exists(SavedFile));
    }

    /// <summary>
    /// A save has four counted steps for each of its two files: create, write, flush and move.
    /// Steps 1 to 4 belong to preferences.json and 5 to 8 to its copy.
    /// </summary>
    public static TheoryData<int> StepsOfASave => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(StepsOfASave))]
    public void A_save_that_fails_at_any_step_leaves_whole_files_and_is_tried_again(int failingStep)
    {
        // Leaves both the file and its copy with coins=1, before the failing disk comes in.
        SaveCoins(1);
        using var host = new HeadlessHost();
        using var store = new PreferenceStore(
            new PreferenceFile(folder.Path, new FailingDisk(failingStep)),
            host.Engine
        );
        var failures = 0;
        store.SaveFailed += () => failures++;

        store.Set("coins", 2);
        store.Save();
        Assert.Equal(1, failures);

        // The new value counts once the file's own move, step 4, has succeeded. The copy still
        // holds 1 in all eight cases, as its move comes last.
        Assert.Equal(failingStep <= 4 ? 1 : 2, SavedCoins());
        Assert.Equal(1, SavedCoins("preferences.json.bak"));
        // Only the file and its copy remain, so the temporary file of the failed step has been
        // removed.
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        // The disk's exception names the temporary file, but the message has to name the file that
        // the player would look for.
        var file = Path.Combine(folder.Path, failingStep <= 4 ? "preferences.json" : "preferences.json.bak");
        Assert.Equal(
            $"The preferences could not be saved: No space left on device : '{file}'",
            Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error).Message
        );

        // Long enough for the second try, which succeeds because FailingDisk fails at one step
        // only.
        host.Run(6);
        Assert.Equal((2, 2), (SavedCoins(), SavedCoins("preferences.json.bak")));
        Assert.Equal(1, failures);
    }

    [Theory]
    [InlineData(
        """{"coins": 7, "won": true, "name": "x"}""",
        """{"coins": 7, "won": [1], "name": "x"}""",
        "coins=7 name=x",
        "won"
    )]
    [InlineData("""{"coins": 7, "bag": {"a": [1]}, "gems": 2.5}""", null, "coins=7 gems=2.5", "bag")]
    [InlineData("""{"coins": 7, "name": "x""", null, "coins=7", "")]
    [InlineData("""{"coins": 8, "na""", """{"coins": 7, "name": "x", "won": false}""", "coins=8 name=x", "won")]
    [InlineData("[1, null]", "", "", "")]
    public void When_the_file_and_its_copy_are_both_damaged_each_value_that_can_be_read_is_kept(
        string damaged,
        string? damagedCopy,
        string kept,
        string dropped
    )
    {
        // Values come from the damaged file first, and the copy fills the gaps: in the fourth case
        // coins stays 8 while name comes from the copy. A value of a kind that is not stored, such
        // as true or a list, is left out and named in the log. A text that is cut short is dropped
        // without such a message.
        File.WriteAllText(SavedFile, damaged);
        if (damagedCopy is not null)
            File.WriteAllText(SavedFile + ".bak", damagedCopy);

        using var host = new HeadlessHost(folder.Path);
        var values = new PreferenceFile(folder.Path, Disk.Real).Load();

        Assert.Equal(
            kept,
            string.Join(' ', values.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"))
        );
        Assert.Equal(
            dropped,
            string.Join(
                ' ',
                host.Messages.Where(message => message.Contains("is left out")).Select(message => message.Split('"')[1])
            )
        );
    }

    [Theory]
    [InlineData("a folder in place of the file")]
    [InlineData("a folder in place of its copy")]
    [InlineData("a read-only file")]
    public void Whatever_stands_where_the_save_goes_is_set_aside_and_the_save_is_made(string obstacle)
    {
        SaveCoins(7);
        // The save before this has made both files, so either can be replaced by an obstacle while
        // the other still holds 7.
        var inTheWay = obstacle.Contains("copy") ? SavedFile + ".bak" : SavedFile;
        var disk = new Disk();
        if (obstacle.Contains("folder"))
        {
            File.Delete(inTheWay);
            Directory.CreateDirectory(Path.Combine(inTheWay, "inside"));
        }
        else
        {
            File.SetAttributes(inTheWay, FileAttributes.ReadOnly);
            disk = new WindowsDisk();
        }

        // The store is disposed before the host, and that is what saves the 8.
        using (var host = new HeadlessHost(folder.Path))
        using (var store = new PreferenceStore(new PreferenceFile(folder.Path, disk), host.Engine))
        {
            Assert.Equal(7, store.Find("coins"));
            store.Set("coins", 8);
        }

        Assert.Equal((8, 8), (SavedCoins(), SavedCoins("preferences.json.bak")));
        Assert.True(Path.Exists(inTheWay + ".damaged-1"));
    }

    [Fact]
    public void Each_file_is_flushed_and_then_the_folder_that_holds_its_new_name()
    {
        using var host = new HeadlessHost();
        var disk = new RecordingDisk();
        // Disposing the store makes the one save whose steps are recorded.
        using (var store = new PreferenceStore(new PreferenceFile(folder.Path, disk), host.Engine))
            store.Set("coins", 1);

        // Content is flushed before the move, so that the new name cannot lead to data not yet on
        // the disk. Flushing the folder then makes the move itself last.
        Assert.Equal(
            "flush, move to preferences.json, flush the folder, flush, move to preferences.json.bak, flush the folder",
            string.Join(", ", disk.Steps)
        );
        // The recorded steps show only that the folder's flush was called; this shows that it
        // works on a real folder.
        Assert.True(FolderSync.TryFlush(folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("{\"coins\": 9} and more")]
    [InlineData("{\"coins\": [9]}")]
    [InlineData("[9]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Writes the good copy as well, which the damaged file is then replaced from.
        SaveCoins(7);
        File.WriteAllText(SavedFile, damage);

        using (new HeadlessHost(folder.Path))
            Assert.Equal(7, Stowbox.GetInt("coins"));

        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.damaged-1"]));
        // The value recovered from the copy has been written back, so the next start finds a whole
        // file.
        Assert.Equal(7, SavedCoins());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_game_plays_on()
    {
        // A file stands where a parent folder is needed, so the data folder cannot be made.
        File.WriteAllText(folder["in the way"], "");
        using var host = new HeadlessHost(folder["in the way/data"]);

        Stowbox.SetInt("coins", 5);
        // Leaves time for several tries, of which only one may be logged. The value stays in
        // memory meanwhile.
        host.Run(20);

        Assert.Equal(5, Stowbox.GetInt("coins"));
        Assert.Contains("could not be saved", Assert.Single(host.Logged).Message);
    }

    [Fact]
    public void Two_writers_on_one_folder_never_leave_a_torn_file()
    {
        SaveCoins(0);
        Parallel.For(
            0,
            2,
            writer =>
            {
                using var host = new HeadlessHost(folder.Path);
                // The two writers save contents of clearly different length, so a short one
                // written over a long one would leave a tail behind.
                Stowbox.SetString("padding", new string('x', 50_000 * (writer + 1)));
                for (var coins = 1; coins <= 25; coins++)
                {
                    Stowbox.SetInt("coins", coins);
                    Stowbox.Save();
                    // Either writer's value may be found, so only the range is certain. What
                    // matters is that the file can be read after each save.
                    Assert.InRange(SavedCoins(), 0, 25);
                }
            }
        );
    }

    private void SaveCoins(int coins)
    {
        // Disposing the host writes the value to both the file and its copy.
        using var host = new HeadlessHost(folder.Path);
        Stowbox.SetInt("coins", coins);
    }

    /// <summary>
    /// Sorted by key, so the text does not depend on the order in which values were set.
    /// </summary>
    private string SavedValues() =>
        string.Join(
            ' ',
            PreferenceJson
                .Read(File.ReadAllBytes(SavedFile))
                .Values.OrderBy(pair => pair.Key)
                .Select(pair => $"{pair.Key}={pair.Value}")
        );

    private int SavedCoins(string name = "preferences.json") =>
        (int)PreferenceJson.Read(File.ReadAllBytes(folder[name])).Values["coins"];

    // Which refuses to replace a read-only file, where Linux replaces it.
    private sealed class WindowsDisk : Disk
    {
        public override void Move(string source, string destination)
        {
            if (File.Exists(destination) && File.GetAttributes(destination).HasFlag(FileAttributes.ReadOnly))
                throw new UnauthorizedAccessException($"Access to the path '{destination}' is denied.");
            base.Move(source, destination);
        }
    }

    private sealed class RecordingDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override void Flush(FileStream file)
        {
            // Noted after the real call, so a step that throws is not listed.
            base.Flush(file);
            Steps.Add("flush");
        }

        public override void Move(string source, string destination)
        {
            base.Move(source, destination);
            Steps.Add($"move to {Path.GetFileName(destination)}");
        }

        public override void FlushFolder(string folder)
        {
            base.FlushFolder(folder);
            Steps.Add("flush the folder");
        }
    }

    // Fails as a full disk does, naming the file of the step, which is a temporary one until the rename.
    private sealed class FailingDisk(int failingStep) : Disk
    {
        private int step;

        public override FileStream Create(string path)
        {
            Step(path);
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> content)
        {
            // Writes five bytes before the step is counted, so a failure here leaves a temporary
            // file with part of its content.
            base.Write(file, content[..5]);
            Step(file.Name);
            base.Write(file, content[5..]);
        }

        public override void Flush(FileStream file)
        {
            Step(file.Name);
            base.Flush(file);
        }

        public override void Move(string source, string destination)
        {
            // Counted before the real move, so a failing one leaves the destination as it was.
            Step(source);
            base.Move(source, destination);
        }

        private void Step(string path)
        {
            // Equality makes the disk fail once. The count runs on through later saves, so the
            // next try goes through.
            if (++step == failingStep)
                throw new IOException($"No space left on device : '{path}'");
        }
    }
}
