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
        var file = TryRead(path);
        if (file is { IsWhole: true })
            return file.Values;
        if (file is null && !Path.Exists(path) && !Path.Exists(CopyPath))
            return [];

        IsDamaged = true;
        var copy = TryRead(CopyPath);
        if (copy is { IsWhole: true })
        {
            Log.Warning($"{path} is damaged or missing: using its last good copy.");
            return copy.Values;
        }

        // Neither is whole: every value that either holds is worth more than a fresh start, and the file outranks its
        // copy, which may be older.
        var values = file?.Values ?? [];
        foreach (var (key, value) in copy?.Values ?? [])
            values.TryAdd(key, value);
        foreach (var key in (file?.Dropped ?? []).Union(copy?.Dropped ?? []).Where(key => !values.ContainsKey(key)))
            Log.Warning($"The saved value of \"{key}\" is neither a number nor a string, and is left out.");
        Log.Warning(
            $"{path} is damaged, and has no good copy: "
                + (values.Count == 0 ? "starting afresh." : $"keeping the {values.Count} values that can be read.")
        );
        return values;
    }

    /// <summary>
    /// Throws what the disk throws. A damaged file is replaced only once it has been set aside, and so is anything
    /// that stands where the file goes.
    /// </summary>
    public void Save(byte[] text)
    {
        if (IsDamaged && File.Exists(path))
            AtomicFile.Write(disk, FreeNameAside(path), File.ReadAllBytes(path));
        IsDamaged = false;

        AtomicFile.Write(disk, path, text, () => FreeNameAside(path));
        AtomicFile.Write(disk, CopyPath, text, () => FreeNameAside(CopyPath));
    }

    private static PreferenceText? TryRead(string file)
    {
        try
        {
            AtomicFile.RemoveLeftovers(file);

            // Asked first, as on the first start neither file is there, and a throw then costs the start its handling.
            return File.Exists(file) ? PreferenceJson.Read(File.ReadAllBytes(file)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return null;
        }
    }

    private static string FreeNameAside(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
}
