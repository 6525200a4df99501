/*
 * Ties the kinds of places in the Gradle templates to their marks and to the template that holds
 * them. AndroidSettingUtils.AddGradleElements takes the elements, gets the mark through
 * GradleBuldSettings and the path from FilePathByTagType, then writes the text above the mark. A
 * new place therefore needs an enum member, a mark and a path here, and an entry in
 * GradleBuldSettings.TagsInfos.
 */
namespace Ductlander.Platform;

/// <summary>The places in the Gradle templates where lines can be added.</summary>
public enum AndroidGradleTagType
{
    Dependencies,
    Repositories,
    PluginsAbove,
    PluginsBelow,
    BuildScriptDependencies,
    BuildScriptRepositories,
}

/// <summary>One Gradle line and its place.</summary>
public sealed record AndroidGradleElement(AndroidGradleTagType Type, string AdditionalText);

/// <summary>The marks that stand at those places.</summary>
public static class AndroidGradleTagString
{
    /// <summary>
    /// Found by plain text search, so the template has to contain exactly these characters. Where
    /// the mark is absent, nothing is added.
    /// </summary>
    public const string Dependencies = "**CUSTOMDEPENDENCIES**";
    public const string Repositories = "**CUSTOMREPOSITORIES**";
    public const string PluginsAbove = "**CUSTOMPLUGINSABOVE**";
    public const string PluginsBelow = "**CUSTOMPLUGINSBELOW**";
    public const string BuildScriptDependencies = "**CUSTOMBUILDSCRIPTDEPENDENCIES**";
    public const string BuildScriptRepositories = "**CUSTOMBUILDSCRIPTREPOSITORIES**";
}

/// <summary>The templates that hold those places, by their paths in the assets folder.</summary>
public static class AndroidGradleUtilities
{
    /// <summary>
    /// Parts the lines that are packed into one string, so a line itself can't contain a tab.
    /// </summary>
    public const char GradleSeparator = '\t';
    public const string MainTemplateFilePath = "Plugins/Android/mainTemplate.gradle";
    public const string BaseProjectTemplateFilePath = "Plugins/Android/baseProjectTemplate.gradle";

    public static IReadOnlyDictionary<AndroidGradleTagType, string> GradleTemplateFilePathByTag { get; } =
        new Dictionary<AndroidGradleTagType, string>
        {
            [AndroidGradleTagType.Dependencies] = MainTemplateFilePath,
            [AndroidGradleTagType.Repositories] = BaseProjectTemplateFilePath,
            [AndroidGradleTagType.PluginsAbove] = MainTemplateFilePath,
            [AndroidGradleTagType.PluginsBelow] = MainTemplateFilePath,
            [AndroidGradleTagType.BuildScriptDependencies] = BaseProjectTemplateFilePath,
            [AndroidGradleTagType.BuildScriptRepositories] = BaseProjectTemplateFilePath,
        };

    /// <summary>
    /// Throws for a type that has no entry in the map.
    /// </summary>
    public static string FilePathByTagType(AndroidGradleTagType type) => GradleTemplateFilePathByTag[type];
}
