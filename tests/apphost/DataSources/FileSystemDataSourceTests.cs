/*
 * Checks that a model saved to a file, with its previous copy as a backup, survives interrupted
 * saves and damaged files. Save and LoadCoins normally work through a new source from Source, so
 * results come from the disk and not from a model left in memory. Tests damage or remove the files
 * between those calls, or put in a FailingDisk to stop a save half-way. Expected errors are taken
 * out of the engine's log with CatchLogged.
 */
namespace Ductlander.Hosting.Tests;

public sealed class FileSystemDataSourceTests : IDisposable
{
    private readonly HeadlessHost engine = new();

    /// <summary>
    /// Worked out at each use, because the data folder belongs to the host that is current at the
    /// time.
    /// </summary>
    private static string Actual => Path.Combine(Application.DataFolder, "Progress.dat");

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Here old is what must load after a failed save, and steps is the exact number of file
    /// changes in a complete one. Two saves leave 2 in the file and 1 in the backup, so a lost or
    /// damaged file makes 1 the old value, and with nothing saved a new model has 0.
    /// </summary>
    [Theory]
    [InlineData("nothing saved", 0, 3)]
    [InlineData("both files", 2, 5)]
    [InlineData("backup alone", 1, 3)]
    [InlineData("actual damaged", 1, 4)]
    public void A_save_cut_off_at_any_step_loads_as_the_old_model_or_the_new(string start, int old, int steps)
    {
        // Cuts the save off before its first change, then after one more on each turn, up to a
        // last turn in which it completes.
        for (var allowed = 0; allowed <= steps; allowed++)
        {
            // The turn before has left its own files, so the starting state is built anew.
            Source().Delete();
            if (start != "nothing saved")
                Assert.True(Save(1) && Save(2));
            if (start == "backup alone")
                File.Delete(Actual);
            if (start == "actual damaged")
                File.WriteAllText(Actual, "garbage");

            var disk = new FailingDisk(allowed);
            engine.CatchLogged(() => Record.Exception(() => Save(3, Source(disk))));

            // Fails if a save takes more or fewer changes than the case states, so a changed save
            // routine needs new step counts above.
            Assert.Equal(allowed < steps, disk.HasFailed);
            Assert.Equal(disk.HasFailed ? old : 3, LoadCoins());
            // Whatever the cut left behind must not hinder the next save on a working disk.
            engine.CatchLogged(() => Assert.True(Save(4)));
            Assert.Equal(4, LoadCoins());
        }
    }

    [Fact]
    public void A_file_cut_short_anywhere_gives_way_to_the_backup_and_never_replaces_it()
    {
        Assert.True(Save(1) && Save(2));
        var whole = File.ReadAllBytes(Actual);
        // Tries each shorter length, starting with an empty file; the backup with 1 has to step in
        // each time.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(Actual, whole[..length]);
            Assert.Equal(1, LoadCoins());
        }

        var source = Source();
        engine.CatchLogged(() => Save(3, source));
        // The file was still one byte short when 3 was saved. Copying it to the backup would have
        // destroyed the last good copy, so the backup remains at 1.
        Assert.Equal((3, 1), (LoadCoins(), source.Peek(DataSourceFileKind.Backup)!.Coins));
        Save(4, source);
        // The file now held a sound 3, so this time it does become the backup.
        Assert.Equal((4, 3), (LoadCoins(), source.Peek(DataSourceFileKind.Backup)!.Coins));
        Assert.Contains($"Failed to deserialize object from file '{Actual}'. See below for details.", engine.Messages);
    }

    [Fact]
    public void A_relative_path_lies_in_its_scope_with_its_backup_beside_it()
    {
        // The relative path is resolved under the running host, so one is launched first.
        engine.Launch(AppHost.CreateDefault().Build());
        var source = new DataSourceFactory().CreateDefaultFileSystemDataSource<Progress>("v1.0/config");
        var folder = Path.Combine(Application.DataFolder, "files/Roaming/v1.0");
        source.Delete();

        // Nothing has been loaded yet, so there is no model to write and the save answers false.
        Assert.False(source.Save());
        Assert.True(Save(1, source) && Save(2, source));
        // The dot in the folder name must not be taken for an extension; the suffix goes at the
        // end of the file name.
        Assert.Equal(["config", "config_bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        source.Delete();
        Assert.Empty(Directory.GetFiles(folder));
        // Deleting removes the files but keeps the model that is in memory.
        Assert.True(source is { IsLoaded: true, IsExists: false });
    }

    [Fact]
    public void Without_backups_a_stray_one_is_neither_read_nor_deleted()
    {
        Assert.True(Save(1) && Save(2));
        var source = Source(mode: DataSourceBackupMode.Disabled);

        source.Delete();
        source.Load();

        // The backup still holds 1, but with backups disabled the source ignores it and starts a
        // new model at 0.
        Assert.Equal((false, 0), (source.IsExists, source.DataModel!.Coins));
        Assert.True(Save(3, source));
        Assert.Equal((3, 1), (LoadCoins(), Source().Peek(DataSourceFileKind.Backup)!.Coins));
    }

    [Fact]
    public void A_serializer_with_only_a_text_form_serves_and_one_with_no_form_leaves_the_files_alone()
    {
        Assert.True(Save(5, Source(serializer: new TextOnly())));
        // The text goes into the file as it is, without a further encoding; the ten bytes reach up
        // to the number.
        Assert.Equal("{\"Coins\":5"u8.ToArray(), File.ReadAllBytes(Actual)[..10]);

        // The save must give up before touching the file, which is then read back with 5 still in
        // it.
        Assert.False(Save(6, Source(serializer: new Formless())));

        Assert.Contains($"Unsupported serializer type: {typeof(Formless).FullName}", engine.Messages);
        Assert.Equal(5, Source(serializer: new TextOnly()).Peek(DataSourceFileKind.Actual)!.Coins);
    }

    /// <summary>
    /// A new source for each call, by default on the real disk, in BSON and with backups.
    /// </summary>
    private static FileSystemDataSource<Progress> Source(
        IFileSystemStorage? disk = null,
        ISerializer? serializer = null,
        DataSourceBackupMode mode = DataSourceBackupMode.KeepPreviousCopy
    ) => new(Actual, disk ?? new CommonFileSystemStorage(), serializer ?? new CorvexBsonSerializer(), backupMode: mode);

    /// <summary>
    /// Loads before changing the coins, because the model exists only then, and saves through the
    /// model, which passes the work to its source.
    /// </summary>
    private static bool Save(int coins, IDataSource<Progress>? source = null)
    {
        source ??= Source();
        source.Load();
        source.DataModel!.Coins = coins;
        return source.DataModel.Save();
    }

    private int LoadCoins()
    {
        var source = Source();
        engine.CatchLogged(source.Load);
        return source.DataModel!.Coins;
    }

    private sealed class Formless : ISerializer;

    /// <summary>
    /// Wraps the JSON serializer so that the text form is the only one a source can find.
    /// </summary>
    private sealed class TextOnly : IStringSerializer
    {
        public string Serialize(object value) => new CorvexJsonSerializer().Serialize(value);

        public object? Deserialize(string text, Type type) => new CorvexJsonSerializer().Deserialize(text, type);
    }
}
