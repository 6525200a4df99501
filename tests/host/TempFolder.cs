namespace Ductlander.Testing;

/// <summary>A new, empty folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ductlander-").FullName;

    /// <summary>The path of a file or folder inside it.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A background writer may still be finishing. The system clears its temporary folder in time.
        }
    }
}
