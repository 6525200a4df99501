using System.Diagnostics.CodeAnalysis;
using static System.Globalization.CultureInfo;

namespace Ductlander.Framework;

/// <summary>
/// The one road to the preferences. Its encodings are the stored form of everything that the game saves, so they must
/// not change. A setter writes to the disk only when asked to; deleting always does.
/// </summary>
public static class CustomStowbox
{
    private const string DoubleFormatSpecifier = "G17";
    private const int BoolTrueIntValue = 1;
    private const int BoolFalseIntValue = 0;

    public static void SetBool(string key, bool value, bool isSaveImmediately = false) =>
        SetInt(key, Encode(value), isSaveImmediately);

    public static void SetInt(string key, int value, bool isSaveImmediately = false)
    {
        Stowbox.SetInt(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetFloat(string key, float value, bool isSaveImmediately = false)
    {
        Stowbox.SetFloat(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetString(string key, string value, bool isSaveImmediately = false)
    {
        Stowbox.SetString(key, value);
        SaveIf(isSaveImmediately);
    }

    public static void SetDouble(string key, double value, bool isSaveImmediately = false) =>
        SetString(key, value.ToString(DoubleFormatSpecifier, InvariantCulture), isSaveImmediately);

    public static void SetDateTime(string key, DateTime value, bool isSaveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(InvariantCulture), isSaveImmediately);

    /// <summary>
    /// Stores an object's public fields as <see cref="Json"/>. Null reads back as the caller's default.
    /// </summary>
    public static void SetObjectValue<T>(string key, T? value, bool saveImmediately = false) =>
        SetString(key, value is null ? "" : Json.Serialize(value), saveImmediately);

    public static bool GetBool(string key, bool defaultValue = false) =>
        GetInt(key, Encode(defaultValue)) == BoolTrueIntValue;

    public static int GetInt(string key, int defaultValue = 0) => Stowbox.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Stowbox.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Stowbox.GetString(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), System.Globalization.NumberStyles.Float, InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>The stored date. A damaged one is logged, and the default stands in for it.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        Decode(key, defaultValue, static text => DateTime.FromBinary(long.Parse(text, InvariantCulture)));

    /// <summary>
    /// The stored start of a countdown on the wall clock, held to <see cref="WallClock.Start"/>: one ahead of the clock
    /// is taken as now, in the store too.
    /// </summary>
    public static DateTime GetStartDateTime(string key, DateTime defaultValue = default)
    {
        var start = GetDateTime(key, defaultValue);
        var held = WallClock.Start(start);
        if (held != start && HasKey(key))
            SetDateTime(key, held);
        return held;
    }

    /// <summary>The stored object. A damaged one is logged, and the default stands in for it.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetObjectValue<T>(string key, T? defaultValue = default) =>
        Decode(
            key,
            defaultValue,
            static text =>
                Json.Deserialize(text, typeof(T)) is T value
                    ? value
                    : throw new FormatException($"It is not a {typeof(T).Name}.")
        );

    public static bool HasKey(string key) => Stowbox.HasKey(key);

    public static void DeleteKey(string key)
    {
        Stowbox.DeleteKey(key);
        Save();
    }

    public static void DeleteAll()
    {
        Stowbox.DeleteAll();
        Save();
    }

    public static void Save() => Stowbox.Save();

    private static int Encode(bool value) => value ? BoolTrueIntValue : BoolFalseIntValue;

    private static void SaveIf(bool isWanted)
    {
        if (isWanted)
            Save();
    }

    private static T Decode<T>(string key, T defaultValue, Func<string, T> decode)
    {
        var text = GetString(key);
        try
        {
            return text.Length == 0 ? defaultValue : decode(text);
        }
        catch (Exception exception) when (Json.IsBadData(exception))
        {
            Log.Error($"The preference '{key}' is damaged, so its default is used. {exception.Message}");
            return defaultValue;
        }
    }
}
