/*
 * Simulates a power cut in the middle of a save. Operations that alter files pass through Change,
 * which uses up one of the allowed changes or throws, while reads go straight to the real storage.
 */
namespace Ductlander.Hosting.Tests;

/// <summary>Real files, of which only so many changes succeed. A write that is refused leaves half a file.</summary>
internal sealed class FailingDisk(int changesLeft) : IFileSystemStorage
{
    private readonly CommonFileSystemStorage real = new();

    /// <summary>
    /// Zero left is not yet a failure; the count drops below zero only when a change has been
    /// refused.
    /// </summary>
    public bool HasFailed => changesLeft < 0;

    public string GetRootPath(StorageScope scope) => real.GetRootPath(scope);

    public bool FileExists(string path) => real.FileExists(path);

    public Stream OpenFile(string path) => real.OpenFile(path);

    /// <summary>
    /// Creating a file costs two changes. With just one left, the first leaves a few bytes at the
    /// path and the second throws, which is the half-written file that a loader must cope with.
    /// </summary>
    public Stream CreateFile(string path)
    {
        Change(() => File.WriteAllBytes(path, [0x40, 0, 0, 0, 0x10, (byte)'C']));
        Change(() => { });
        return real.CreateFile(path);
    }

    public void DeleteFile(string path) => Change(() => real.DeleteFile(path));

    public void CopyFile(string source, string destination) => Change(() => real.CopyFile(source, destination));

    public void MoveFile(string source, string destination) => Change(() => real.MoveFile(source, destination));

    private void Change(Action change)
    {
        // Counting down before the check keeps the disk dead: after one refusal the later changes
        // fail too.
        if (--changesLeft < 0)
            throw new IOException("The power is off.");
        change();
    }
}
