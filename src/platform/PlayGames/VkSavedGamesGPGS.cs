using System.Globalization;

namespace Ductlander.Platform;

/// <summary>
/// Values by key, kept as one JSON text in the player's saved game. Until the player has signed in they stay in
/// memory. Both events are raised on the plug-in's thread, and the values take no lock.
/// </summary>
public static class VkSavedGamesGPGS
{
    public const string METHOD_INIT = "VkSavedGamesGPGSInit";
    public const string METHOD_SET_CALLBACKS = "VkSavedGamesGPGSSetCallbacks";
    public const string METHOD_LOAD_GAME_PROGRESS = "VkSavedGamesGPGSLoadGameProgress";
    public const string METHOD_SAVE_GAME_PROGRESS = "VkSavedGamesGPGSSaveGameProgress";
    public const string METHOD_DELETE_GAME_PROGRESS = "VkSavedGamesGPGSDeleteGameProgress";

    private const string DEFAULT_STRING_VALUE = "";
    private static readonly DateTime DEFAULT_DATETIME_VALUE = DateTime.MinValue;

    private static readonly RunLocal<Store> Shared = new(() => new());
    private static readonly RunLocal<JavaClass> PlugIn = new(() =>
        new($"com.vormkit.{nameof(VkSocialGPGS)}.{nameof(VkSavedGamesGPGS)}")
    );

    /// <summary>
    /// Raised after every load, with whether it brought progress. <see cref="IsLoaded"/> is set after it.
    /// </summary>
    public static event Action<bool> OnProgressLoad
    {
        add => Shared.Value.Loaded += value;
        remove => Shared.Value.Loaded -= value;
    }

    /// <summary>
    /// Raised after every save, with whether it succeeded. One that failed has asked for a reload by then.
    /// </summary>
    public static event Action<bool> OnProgressSaved
    {
        add => Shared.Value.Saved += value;
        remove => Shared.Value.Saved -= value;
    }

    public static bool IsLoaded
    {
        get => Shared.Value.IsLoaded;
        private set => Shared.Value.IsLoaded = value;
    }

    public static bool IsAuthenticated =>
        Shared.Value.IsInitialized
        && VkSocialGPGS.Instance.HasPermission(VkGooglePermission.DriveAppFolder)
        && VkSocialGPGS.Instance.HasPermission(VkGooglePermission.GamesLite);

    private static Dictionary<string, object?> Progress => Shared.Value.Progress;

    /// <summary>Signs the player in if need be, and then loads their progress.</summary>
    public static void Initialize()
    {
        if (Shared.Value.IsInitialized)
            return;

        PlugIn.Value.CallStatic(METHOD_INIT);
        if (!VkLocalUserGPGS.Instance.Authenticated)
        {
            CustomDebug.Log("Try Authenticate for Initialize VkSavedGamesGPGS");
            VkLocalUserGPGS.Instance.Authenticate(success =>
            {
                if (success)
                    Initialize();
            });
            return;
        }

        CustomDebug.Log("VkSavedGamesGPGS Initialized");
        Shared.Value.IsInitialized = true;
        PlugIn.Value.CallStatic(
            METHOD_SET_CALLBACKS,
            VkAndroidJavaCallback.ProxyCallback(GameProgressSaved, VkAndroidJavaCallback.AtOnce),
            VkAndroidJavaCallback.ProxyCallback(JSONGameProgressLoaded, VkAndroidJavaCallback.AtOnce)
        );
        LoadGameProgress();
    }

    public static void SetBool(string key, bool value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetFloat(string key, float value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetDouble(string key, double value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetInt(string key, int value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetDateTime(string key, DateTime value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static void SetString(string key, string value, bool saveServerImmediately = false) =>
        SetValue(key, value, saveServerImmediately);

    public static bool GetBool(string key, bool defaultValue = false) => GetValue(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => GetValue(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => GetValue(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => GetValue(key, defaultValue);

    public static DateTime GetDateTime(string key) => GetDateTime(key, DEFAULT_DATETIME_VALUE);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => GetValue(key, defaultValue);

    public static string GetString(string key, string defaultValue = DEFAULT_STRING_VALUE) =>
        GetValue(key, defaultValue);

    public static bool HasKey(string key) => Progress.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Progress.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        if (Progress.Count == 0)
            return;

        Progress.Clear();
        Save();
    }

    public static void Save()
    {
        if (!IsAuthenticated)
            return;

        var json = Json.Serialize(Progress);
        CustomDebug.Log($"Save GameProgress {json}");
        PlugIn.Value.CallStatic(METHOD_SAVE_GAME_PROGRESS, json);
    }

    public static void LoadGameProgress() => Request("Load GameProgress", METHOD_LOAD_GAME_PROGRESS);

    /// <summary>Deletes the saved game. The values in memory stay.</summary>
    public static void DeleteGameProgress() => Request("Delete GameProgress", METHOD_DELETE_GAME_PROGRESS);

    /// <summary>The plug-in's answer to a load.</summary>
    public static void JSONGameProgressLoaded(string? json)
    {
        CustomDebug.Log($"JSONGameProgressLoaded {json}");
        IsLoaded = false;

        // No text means that nothing is saved. A text that cannot be read is no reason to lose what is held.
        var loaded = NativeRecords.Parse<Dictionary<string, object?>>(json);
        if (loaded is not null || string.IsNullOrEmpty(json))
            Shared.Value.Progress = loaded ?? [];

        Shared.Value.Loaded?.Invoke(loaded is not null);
        IsLoaded = loaded is not null;
    }

    /// <summary>The plug-in's answer to a save.</summary>
    public static void GameProgressSaved(bool success)
    {
        CustomDebug.Log($"GameProgressSaved {success}");
        if (!success)
        {
            IsLoaded = false;
            LoadGameProgress();
        }

        Shared.Value.Saved?.Invoke(success);
    }

    private static void Request(string logMessage, string method)
    {
        if (!IsAuthenticated)
            return;

        CustomDebug.Log(logMessage);
        PlugIn.Value.CallStatic(method);
    }

    private static void SetValue(string key, object value, bool saveServerImmediately)
    {
        Progress[key] = value;
        if (saveServerImmediately)
            Save();
    }

    // JSON does not keep the type of a number, so one is converted to whatever is asked for. A text never is.
    private static T GetValue<T>(string key, T defaultValue) =>
        Progress.GetValueOrDefault(key) switch
        {
            T value => value,
            ValueType other => (T)Convert.ChangeType(other, typeof(T), CultureInfo.CurrentCulture),
            _ => defaultValue,
        };

    private sealed class Store
    {
        public Dictionary<string, object?> Progress { get; set; } = [];
        public bool IsInitialized { get; set; }
        public bool IsLoaded { get; set; }
        public Action<bool>? Loaded { get; set; }
        public Action<bool>? Saved { get; set; }
    }
}
