namespace Rendo;

/// <summary>
/// Tells this installation from every other. It is drawn at random, so it reveals nothing of the machine.
/// </summary>
public static class DeviceIdentifier
{
    private static readonly RunLocal<string> Known = new(LoadOrCreate);

    /// <summary>32 hexadecimal digits, made on first use and kept in the data folder.</summary>
    public static string Value => Known.Value;

    private static string LoadOrCreate()
    {
        // Not from Rng: two installations with the same seed must differ.
        var fresh = $"{Guid.NewGuid():N}";
        var path = Path.Combine(Application.DataFolder, "device-id");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return $"{kept:N}";
            AtomicFile.WriteText(path, fresh);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Warning($"The device identifier holds for this run only: {exception.Message}");
        }

        return fresh;
    }
}
