/*
 * Stores one model in a file, with the base class deciding when to read and write. A load tries
 * the main file, then the backup; a save writes a temporary file and only then shifts the main
 * file to the backup name and the temporary one into its place. Reading also records whether the
 * main file was damaged, which the next save consults before it touches the backup. With backups
 * off, one file is read and written directly.
 */
using static System.IO.Path;

namespace Ductlander.Hosting;

/// <summary>The files of a <see cref="FileSystemDataSource{T}"/>.</summary>
public enum DataSourceFileKind
{
    Actual = 0,
    Backup = 1,
    Temp = 2,
}

/// <summary>Whether a save keeps the file that it replaces.</summary>
public enum DataSourceBackupMode
{
    Disabled = 0,
    KeepPreviousCopy = 1,
}

/// <summary>
/// A model in a file. With backups on, a save that is cut off at any point leaves the old or the new model to load,
/// and a damaged file gives way to the copy before it. A serializer's stream form is preferred to its text form.
/// </summary>
public sealed class FileSystemDataSource<T>(
    string? identifier,
    string path,
    IFileSystemStorage storage,
    ISerializer serializer,
    StorageScope scope = StorageScope.Roaming,
    DataSourceBackupMode backupMode = DataSourceBackupMode.KeepPreviousCopy
) : DataSource<T>(identifier)
    where T : DataModel, new()
{
    /// <summary>
    /// True when the last read of the main file found it but got no object from it; a missing file
    /// gives false. Peek updates it too.
    /// </summary>
    private bool isActualUnreadable;

    public FileSystemDataSource(
        string path,
        IFileSystemStorage storage,
        ISerializer serializer,
        StorageScope scope = StorageScope.Roaming,
        DataSourceBackupMode backupMode = DataSourceBackupMode.KeepPreviousCopy
    )
        : this(null, path, storage, serializer, scope, backupMode) { }

    public string Path { get; } =
        string.IsNullOrWhiteSpace(path) ? throw new ArgumentNullException(nameof(path)) : path;

    /// <summary>
    /// A rooted path already names its place, so the scope is dropped and the storage is not asked
    /// for a root.
    /// </summary>
    public StorageScope Scope { get; } = IsPathRooted(path) ? StorageScope.Undefined : scope;

    public DataSourceBackupMode BackupMode => backupMode;

    public IFileSystemStorage Storage { get; } = storage ?? throw new ArgumentNullException(nameof(storage));

    public ISerializer Serializer { get; } = serializer ?? throw new ArgumentNullException(nameof(serializer));

    public override bool IsExists =>
        KeepsBackup
            ? Exists(DataSourceFileKind.Actual) || Exists(DataSourceFileKind.Backup)
            : Exists(DataSourceFileKind.Actual);

    private bool KeepsBackup =>
        backupMode switch
        {
            DataSourceBackupMode.Disabled => false,
            DataSourceBackupMode.KeepPreviousCopy => true,
            _ => throw new NotSupportedException($"Backup mode '{backupMode}' is not supported."),
        };

    private string AbsolutePath =>
        field ??= Scope == StorageScope.Undefined ? Path : Combine(Storage.GetRootPath(Scope), Path);

    public bool Exists(DataSourceFileKind kind) => Storage.FileExists(GetAbsolutePath(kind));

    /// <summary>Reads one of the files into a model that this source neither holds nor saves.</summary>
    public T? Peek(DataSourceFileKind kind) => Revive(Read(kind));

    public void Delete(DataSourceFileKind kind) => Storage.DeleteFile(GetAbsolutePath(kind));

    public override void Delete()
    {
        ReadOnlySpan<DataSourceFileKind> kinds = KeepsBackup
            ? [DataSourceFileKind.Temp, DataSourceFileKind.Actual, DataSourceFileKind.Backup]
            : [DataSourceFileKind.Actual];
        foreach (var kind in kinds)
            Delete(kind);
    }

    internal string GetAbsolutePath(DataSourceFileKind kind)
    {
        // With backups off, each kind leads to the one file, so even deleting the Backup kind
        // removes the model itself.
        if (!KeepsBackup || kind == DataSourceFileKind.Actual)
            return AbsolutePath;

        var suffix = kind switch
        {
            DataSourceFileKind.Backup => "bak",
            DataSourceFileKind.Temp => "tmp",
            _ => throw new NotSupportedException($"File kind '{kind}' is not supported."),
        };
        // The suffix goes before the extension: saves/Settings.dat gives saves/Settings_bak.dat
        // and saves/Settings_tmp.dat.
        return $"{ChangeExtension(AbsolutePath, null)}_{suffix}{GetExtension(AbsolutePath)}";
    }

    /// <summary>
    /// The backup serves for a missing main file as well as a damaged one, since a save cut off
    /// between its two moves leaves only the backup and the temporary file.
    /// </summary>
    protected override object? LoadDataModel() =>
        Read(DataSourceFileKind.Actual) ?? (KeepsBackup ? Read(DataSourceFileKind.Backup) : null);

    protected override bool SaveDataModel(T model)
    {
        if (!KeepsBackup)
            return Write(DataSourceFileKind.Actual, model);
        // The new model must be written in full before the old files are touched; when this fails,
        // both are still as they were.
        if (!Write(DataSourceFileKind.Temp, model))
            return false;

        if (isActualUnreadable)
        {
            // The backup is the last good copy, and must not be replaced by this.
            Delete(DataSourceFileKind.Actual);
            // The file moved in below is good, so the next save may turn it into the backup again.
            isActualUnreadable = false;
        }
        else if (Exists(DataSourceFileKind.Actual))
        {
            // Frees the name for the move. With model 2 in the main file and 1 in the backup,
            // saving 3 drops 1, makes 2 the backup and 3 the main file. After each step a load
            // still finds 2 or 3.
            Delete(DataSourceFileKind.Backup);
            Move(DataSourceFileKind.Actual, DataSourceFileKind.Backup);
        }

        Move(DataSourceFileKind.Temp, DataSourceFileKind.Actual);
        return true;
    }

    private void Move(DataSourceFileKind from, DataSourceFileKind to) =>
        Storage.MoveFile(GetAbsolutePath(from), GetAbsolutePath(to));

    private object? Read(DataSourceFileKind kind)
    {
        var exists = Exists(kind);
        var data = exists ? ReadFile(GetAbsolutePath(kind)) : null;
        // Null counts as damage only if the file was there. The backup's result must not be
        // recorded, because LoadDataModel reads it right after the main file and would overwrite
        // the finding.
        if (kind == DataSourceFileKind.Actual)
            isActualUnreadable = exists && data is null;
        return data;
    }

    private object? ReadFile(string file)
    {
        try
        {
            using var stream = Storage.OpenFile(file);
            switch (Serializer)
            {
                case IStreamSerializer streamForm:
                    return streamForm.Deserialize(stream, typeof(T));
                case IStringSerializer textForm:
                    using (var reader = new StreamReader(stream))
                        return textForm.Deserialize(reader.ReadToEnd(), typeof(T));
                default:
                    LogUnsupported(Serializer);
                    return null;
            }
        }
        catch (Exception exception)
        {
            // The exception type only picks the wording. Null lets the load go on to the backup,
            // or to a new model.
            LogFileFailure(exception is IOException ? "load" : "deserialize object from", file, exception);
            return null;
        }
    }

    private bool Write(DataSourceFileKind kind, T model)
    {
        var file = GetAbsolutePath(kind);
        // Folders are made only for a storage that has them; a bare file name has no folder part
        // and needs none.
        if (
            Storage is IHierarchicalFileSystemStorage folders
            && GetDirectoryName(file) is { Length: > 0 } folder
            && !folders.DirectoryExists(folder)
        )
            folders.CreateDirectory(folder);

        try
        {
            // The stream is closed inside the try, so an error while its last data is written out
            // also gives false, and the save stops before the files are swapped.
            using var stream = Storage.CreateFile(file);
            switch (Serializer)
            {
                case IStreamSerializer streamForm:
                    streamForm.Serialize(stream, model);
                    return true;
                case IStringSerializer textForm:
                    using (var writer = new StreamWriter(stream))
                        writer.Write(textForm.Serialize(model));
                    return true;
                default:
                    LogUnsupported(Serializer);
                    return false;
            }
        }
        catch (Exception exception)
        {
            LogFileFailure(exception is IOException ? "save" : "serialize object to", file, exception);
            return false;
        }
    }

    private static void LogFileFailure(string action, string file, Exception exception) =>
        LogFailure($"Failed to {action} file '{file}'. See below for details.", exception);
}
