namespace Rendo;

/// <summary>
/// The player's preferences: an int, a float or a string for each key, usable from any thread. Changes save themselves
/// within a second, on going to the background and at shutdown, copied between frames so that what one action changes
/// is saved together. A disk that fails is logged and tried again later.
/// Asking for a key as another kind than it holds gives the fallback.
/// </summary>
public static class Stowbox
{
    private static readonly RunLocal<PreferenceStore> Store = new(Open);

    /// <summary>
    /// Raised by every save that the disk refuses, on the thread that saved, until one succeeds. Saves are tried again
    /// every few seconds meanwhile.
    /// </summary>
    public static event Action SaveFailed
    {
        add => Store.Value.SaveFailed += value;
        remove => Store.Value.SaveFailed -= value;
    }

    public static int GetInt(string key, int fallback = 0) => Store.Value.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value.Find(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Value.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Value.Set(key, value);

    public static void SetString(string key, string? value) => Store.Value.Set(key, value ?? "");

    public static bool HasKey(string key) => Store.Value.Find(key) is not null;

    /// <summary>
    /// A value as the saved file has it, for a line of the log: a text in quotes, and a number as it was written even
    /// where no int or float holds it. Null for a missing key.
    /// </summary>
    public static string? Describe(string key) => Store.Value.Describe(key);

    public static void DeleteKey(string key) => Store.Value.Remove(key);

    public static void DeleteAll() => Store.Value.Clear();

    /// <summary>
    /// Writes unsaved changes now when called between frames on the main thread, else at the end of the frame, or at the
    /// host's next idle turn while no frames run. Without any it does nothing.
    /// </summary>
    public static void Save() => Store.Value.Save();

    private static PreferenceStore Open() => new(new PreferenceFile(Application.DataFolder, Disk.Real), Engine.Current);
}
