namespace Rendo;

/// <summary>The preferences on the disk: the file, a copy of the last good one, and damaged ones set aside.</summary>
internal sealed class PreferenceFile(string folder, Disk disk)
{
    private readonly string path = Path.Combine(folder, "preferences.json");

    /// <summary>Whether the file could not be read, and still lies where the next save would replace it.</summary>
    public bool IsDamaged { get; private set; }

    private string CopyPath => path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (!Path.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        IsDamaged = true;
        var copy = TryRead(CopyPath);
        Log.Warning($"{path} is damaged: " + (copy is null ? "starting afresh." : "using its last good copy."));
        return copy ?? [];
    }

    /// <summary>Throws what the disk throws. A damaged file is replaced only once it has been set aside.</summary>
    public void Save(byte[] text)
    {
        if (IsDamaged && File.Exists(path))
            AtomicFile.Write(disk, FreeNameForDamaged(), File.ReadAllBytes(path));
        IsDamaged = false;

        AtomicFile.Write(disk, path, text);
        AtomicFile.Write(disk, CopyPath, text);
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            AtomicFile.RemoveLeftovers(file);
            return PreferenceJson.Read(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return null;
        }
    }

    private string FreeNameForDamaged() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
}
