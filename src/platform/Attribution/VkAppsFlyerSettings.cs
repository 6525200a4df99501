namespace Ductlander.Platform;

/// <summary>What the attribution plug-in is started with.</summary>
public sealed record AppsFlyerSettings(string ApplicationIdentifier, string DeveloperKey, bool IsDebugEnabled)
{
    public AppsFlyerSettings()
        : this("", "", false) { }

    /// <summary>With the plug-in's own logging on in debug builds.</summary>
    public AppsFlyerSettings(string applicationIdentifier, string developerKey)
        : this(applicationIdentifier, developerKey, CustomDebug.Enable) { }
}

/// <summary>The game's account with the attribution service, and the servers of its cross-promotion links.</summary>
public sealed class VkAppsFlyerSettings : ScriptableSingleton<VkAppsFlyerSettings>
{
    private const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation 'com.appsflyer:af-android-sdk:5.4.0'\t"
        + "implementation 'com.android.installreferrer:installreferrer:1.1'";

    [Needed]
    public string ApplicationId { get; init; } = "";

    [Needed]
    public string DeveloperKey { get; init; } = "";

    /// <summary>While it is empty, no impression is reported.</summary>
    [Needed, WebAddress]
    public string ImpressionEndpoint { get; init; } = "";

    /// <summary>While it is empty, no click is reported.</summary>
    [Needed, WebAddress]
    public string ClickEndpoint { get; init; } = "";

    public AndroidBuildSettings Android { get; set; } = new();

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.Android;
        set => Instance.Android = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    public static string AppID() => Instance.ApplicationId;

    public static string DevKey() => Instance.DeveloperKey;

    public static AppsFlyerSettings GetAppsFlyerSettings(bool? isDebugEnabled = null) =>
        new(AppID(), DevKey(), isDebugEnabled ?? CustomDebug.Enable);
}
