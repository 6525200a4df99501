/*
 * Holds one set of names per platform and offers static shortcuts into the shared Instance.
 */
namespace Ductlander.Framework;

/// <summary>How the application is named on each platform.</summary>
public sealed class TargetSettings : ScriptableSingleton<TargetSettings>
{
    /// <summary>
    /// These shortcuts read the Android set whatever the platform; iOS names have to be read
    /// through IosSettings.
    /// </summary>
    public static string ApplicationName => Instance.AndroidSettings.ApplicationName;
    public static string ApplicationCompany => Instance.AndroidSettings.ApplicationCompany;
    public static string RendoProjectId => Instance.AndroidSettings.RendoProjectId;
    public static string VersionName => Instance.AndroidSettings.VersionName;

    public Target AndroidSettings { get; init; } = new();

    public Target IosSettings { get; init; } = new();

    /// <summary>The names for one platform.</summary>
    public sealed record Target
    {
        /// <summary>
        /// Names start as empty text, so a target left unfilled yields "" and not null.
        /// </summary>
        public string ApplicationName { get; init; } = "";
        public string ApplicationCompany { get; init; } = "";
        public string RendoProjectId { get; init; } = "";
        public string VersionName { get; init; } = "";
    }
}
