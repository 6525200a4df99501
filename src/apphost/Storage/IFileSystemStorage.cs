namespace Ductlander.Hosting;

/// <summary>The files beneath a file data source.</summary>
public interface IFileSystemStorage
{
    string GetRootPath(StorageScope scope);

    bool FileExists(string path);

    /// <summary>Opens a new or emptied file for writing.</summary>
    Stream CreateFile(string path);

    /// <summary>Opens an existing file for reading.</summary>
    Stream OpenFile(string path);

    /// <summary>Does nothing when there is no such file.</summary>
    void DeleteFile(string path);

    /// <summary>Fails when the destination exists.</summary>
    void CopyFile(string source, string destination);

    /// <inheritdoc cref="CopyFile"/>
    void MoveFile(string source, string destination);
}

/// <summary>Files that lie in folders.</summary>
public interface IHierarchicalFileSystemStorage : IFileSystemStorage
{
    bool DirectoryExists(string path);

    /// <summary>Makes a folder, and those above it that are missing.</summary>
    void CreateDirectory(string path);

    /// <summary>Deletes a folder with all that is in it.</summary>
    void DeleteDirectory(string path);
}
