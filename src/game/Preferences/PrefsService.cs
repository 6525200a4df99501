/*
 * Reads and writes the player's saved values by string key on top of CustomStowbox. Ints, bools
 * and strings go to the matching store methods, while longs are kept as text by way of SetString
 * and GetString. A key therefore has to be read with the same type it was written with.
 */
namespace Ductlander.Game;

/// <summary>Typed access to the player's saved values. Writes do not wait for the disk.</summary>
public interface IPrefsService
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    long GetLong(string key, long defaultValue = 0);

    void SetLong(string key, long value);

    /// <summary>Without a default, a missing or empty text reads as null.</summary>
    string? GetString(string key, string? defaultValue = null);

    void SetString(string key, string value);

    bool GetBool(string key, bool defaultValue = false);

    void SetBool(string key, bool value);

    void DeleteKey(string key);

    void DeleteAll();

    bool HasKey(string key);
}

/// <summary>Preferences kept in the stowbox.</summary>
public sealed class CustomStowboxService : IPrefsService
{
    public int GetInt(string key, int defaultValue = 0) => CustomStowbox.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => CustomStowbox.SetInt(key, value);

    /// <summary>
    /// A missing key gives the default. For a key that exists the default is not used: a text that
    /// GetString reports as null counts as 0, and one that is not a number makes Parse throw.
    /// </summary>
    public long GetLong(string key, long defaultValue = 0) =>
        HasKey(key) ? long.Parse(GetString(key) ?? "0") : defaultValue;

    public void SetLong(string key, long value) => SetString(key, value.ToString());

    /// <summary>
    /// Leaving the default null is how a caller agrees to receive null; a caller that passes a
    /// default gets the store's text unchanged.
    /// </summary>
    public string? GetString(string key, string? defaultValue = null)
    {
        var text = CustomStowbox.GetString(key, defaultValue ?? "");
        return defaultValue is null && text is "" ? null : text;
    }

    public void SetString(string key, string value) => CustomStowbox.SetString(key, value);

    public bool GetBool(string key, bool defaultValue = false) => CustomStowbox.GetBool(key, defaultValue);

    public void SetBool(string key, bool value) => CustomStowbox.SetBool(key, value);

    public void DeleteKey(string key) => CustomStowbox.DeleteKey(key);

    public void DeleteAll() => CustomStowbox.DeleteAll();

    public bool HasKey(string key) => CustomStowbox.HasKey(key);
}
