namespace Rendo;

/// <summary>The steps of saving a file, apart, so that each of them can be made to fail.</summary>
internal class Disk
{
    public static Disk Real { get; } = new();

    public virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: true);
}
