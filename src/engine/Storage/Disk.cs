namespace Rendo;

/// <summary>The steps of saving a file, apart, so that each of them can be made to fail.</summary>
internal class Disk
{
    public static Disk Real { get; } = new();

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Truncate(FileStream file, long length) => file.SetLength(length);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Moves a file or a folder to a free name, without replacing anything.</summary>
    public virtual void MoveAside(string path, string destination)
    {
        if (Directory.Exists(path))
            Directory.Move(path, destination);
        else
            File.Move(path, destination);
    }

    // A folder that cannot be flushed still holds the renamed file; only a power cut could undo the rename.
    public virtual void FlushFolder(string folder) => FolderSync.TryFlush(folder);
}
