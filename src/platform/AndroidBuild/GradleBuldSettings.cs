/*
 * Holds the shared Gradle settings in a singleton and supplies the lines and marks that the build
 * tools work with. AndroidSettings and Files go to that instance, while the dependency lines and
 * the map of marks come from constants. AndroidSettingUtils.AddGradleElements calls GetTagByType
 * for each element and leaves out those whose mark comes back empty.
 */
namespace Ductlander.Platform;

/// <summary>What every Android build needs, whichever plug-ins it has.</summary>
public sealed class GradleBuldSettings : ScriptableSingleton<GradleBuldSettings>
{
    /// <summary>
    /// Five entries parted by tabs, which must match GradleSeparator; without the tab, two entries
    /// would run together into one line. The third is commented out for Gradle but is still
    /// returned as an element.
    /// </summary>
    private const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation \"androidx.appcompat:appcompat:1.1.0\"\t"
        + "implementation \"androidx.core:core:1.1.0\"\t"
        + "//implementation 'com.google.firebase:firebase-core:16.0.8'\t"
        + "implementation 'com.google.code.gson:gson:2.8.2'\t"
        + "implementation 'org.jsoup:jsoup:1.8.3'";

    public string[] GradleFiles { get; init; } = [];

    public AndroidBuildSettings Android { get; set; } = new();

    /// <summary>For the tools that prepare a build: the version that each mark in the templates stands for.</summary>
    public Dictionary<string, string> VersionGradleTags { get; init; } = [];

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.Android;
        set => Instance.Android = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    /// <summary>
    /// Built anew on each read, so changes that a caller makes to it are lost.
    /// </summary>
    public static Dictionary<AndroidGradleTagType, string> TagsInfos =>
        new()
        {
            [AndroidGradleTagType.Dependencies] = AndroidGradleTagString.Dependencies,
            [AndroidGradleTagType.Repositories] = AndroidGradleTagString.Repositories,
            [AndroidGradleTagType.PluginsAbove] = AndroidGradleTagString.PluginsAbove,
            [AndroidGradleTagType.PluginsBelow] = AndroidGradleTagString.PluginsBelow,
            [AndroidGradleTagType.BuildScriptDependencies] = AndroidGradleTagString.BuildScriptDependencies,
            [AndroidGradleTagType.BuildScriptRepositories] = AndroidGradleTagString.BuildScriptRepositories,
        };

    public static string[] Files() => Instance.GradleFiles;

    /// <summary>The mark of a place, or nothing for an unknown one.</summary>
    public static string GetTagByType(AndroidGradleTagType type)
    {
        // An unknown type is logged and doesn't throw, so the caller can skip it and go on.
        if (!TagsInfos.TryGetValue(type, out var tag))
            CustomDebug.LogError($"Tag {type} not found");
        return tag ?? "";
    }
}
