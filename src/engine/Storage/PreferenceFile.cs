namespace Rendo;

/// <summary>The preferences on the disk: the file, a copy of the last good one, and damaged ones set aside.</summary>
internal sealed class PreferenceFile(string folder, Disk disk)
{
    private readonly string path = Path.Combine(folder, "preferences.json");

    /// <summary>Whether the file could not be read, and still lies where the next save would replace it.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>What <see cref="PreferenceText.Written"/> holds of the values that the last load gave.</summary>
    public Dictionary<string, string> Written { get; private set; } = [];

    private string CopyPath => path + ".bak";

    public Dictionary<string, object> Load()
    {
        var file = TryRead(path, out var fileProblem);
        if (file is { IsWhole: true })
        {
            Written = file.Written;
            return file.Values;
        }
        if (file is null && !Path.Exists(path) && !Path.Exists(CopyPath))
            return [];

        // A file that may not be read cannot be copied aside either, so it stays: every save fails, and says so.
        IsDamaged = true;
        var what = fileProblem is null ? "is damaged" : $"cannot be read ({fileProblem})";
        var copy = TryRead(CopyPath, out _);
        if (copy is { IsWhole: true })
        {
            Log.Warning($"{path} {(fileProblem is null ? "is damaged or missing" : what)}: using its last good copy.");
            Written = copy.Written;
            return copy.Values;
        }

        // Neither is whole: every value that either holds is worth more than a fresh start, and the file outranks its
        // copy, which may be older.
        var values = file?.Values ?? [];
        Written = file?.Written ?? [];
        foreach (var (key, value) in copy?.Values ?? [])
            if (values.TryAdd(key, value) && copy!.Written.TryGetValue(key, out var written))
                Written[key] = written;
        foreach (var key in (file?.Dropped ?? []).Union(copy?.Dropped ?? []).Where(key => !values.ContainsKey(key)))
            Log.Warning($"The saved value of \"{key}\" is neither a number nor a string, and is left out.");
        Log.Warning(
            $"{path} {what}, and has no good copy: "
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
        // A link is set aside whole by the write, and what it leads to is not the game's to copy.
        if (IsDamaged && File.Exists(path) && !AtomicFile.IsLink(path))
            AtomicFile.Write(disk, AtomicFile.FreeNameAside(path), disk.Read(path));
        IsDamaged = false;

        AtomicFile.Write(disk, path, text);
        AtomicFile.Write(disk, CopyPath, text);
    }

    private PreferenceText? TryRead(string file, out string? problem)
    {
        problem = null;
        try
        {
            // Asked first, as on the first start neither file is there, and a throw then costs the start its handling.
            return File.Exists(file) ? PreferenceJson.Read(disk.Read(file)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            problem = exception.Message;
            return null;
        }
    }
}
