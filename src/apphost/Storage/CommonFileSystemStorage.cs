namespace Ductlander.Hosting;

/// <summary>The machine's own files, with the scopes of the active host.</summary>
public sealed class CommonFileSystemStorage : IHierarchicalFileSystemStorage
{
    private const int BufferSize = 64 * 1024;

    public string GetRootPath(StorageScope scope) => AppHost.Required.StorageService.GetScopeLocation(scope);

    public bool FileExists(string path) => File.Exists(path);

    // Written through, or a power cut could find the file under its final name before its content is on the disk.
    public Stream CreateFile(string path) => File.Create(path, BufferSize, FileOptions.WriteThrough);

    public Stream OpenFile(string path) => File.OpenRead(path);

    public void DeleteFile(string path)
    {
        // File.Delete minds a missing folder, though not a missing file.
        if (File.Exists(path))
            File.Delete(path);
    }

    public void CopyFile(string source, string destination) => File.Copy(source, destination);

    public void MoveFile(string source, string destination) => File.Move(source, destination);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteDirectory(string path) => Directory.Delete(path, recursive: true);
}
