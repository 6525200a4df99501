/*
 * Keeps the Play Games settings in one shared instance and offers them through static properties,
 * which read that instance anew at each access.
 */
namespace Ductlander.Platform;

/// <summary>The game's account with Play Games.</summary>
public sealed class VkGPGSSettings : ScriptableSingleton<VkGPGSSettings>
{
    /// <summary>
    /// A tab ends each entry but the last, and the text goes to SplitString whole, so keep that
    /// pattern when adding one.
    /// </summary>
    private const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation 'com.google.android.gms:play-services-auth:16.0.1'\t"
        + "implementation 'com.google.android.gms:play-services-games:17.0.0'\t"
        + "implementation \"androidx.fragment:fragment:1.1.0\"";

    [Needed]
    public bool IsEnabled { get; init; }

    [Needed]
    public string ApplicationId { get; init; } = "";

    /// <summary>The id of the game's server. While it is empty, no sign-in code is asked for.</summary>
    [Needed]
    public string WebClient { get; init; } = "";

    /// <summary>
    /// Unlike the init-only values above, this can be replaced later, also through AndroidSettings,
    /// and the change is seen by every reader of the shared instance.
    /// </summary>
    public AndroidBuildSettings Android { get; set; } = new();

    public static bool IsGpgsEnabled => Instance.IsEnabled;

    public static string AppId => Instance.ApplicationId;

    public static string WebClientId => Instance.WebClient;

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.Android;
        set => Instance.Android = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);
}
