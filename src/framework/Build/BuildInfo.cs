/*
 * Reads a flat JSON map of strings from under the assets folder, through a RunLocal, and looks
 * entries up by key; with no file, or with JSON that holds null, the map is empty.
 */
namespace Ductlander.Framework;

/// <summary>What the build server wrote about this build, if it was made by one.</summary>
public static class BuildInfo
{
    public const string BuildNumberKey = "BuildNumber";

    private const string BuildInfoFilePath = "Resources/jenkins_build_info.json";

    private static readonly RunLocal<Dictionary<string, string>> Entries = new(Read);

    public static bool IsDebugBuild => false;
    public static bool IsUaBuild => false;
    public static bool IsChinaBuild => false;

    public static IReadOnlyDictionary<string, string> BuildInfoDictionary => Entries.Value;

    /// <summary>
    /// An absent key and a null value both give "", so callers cannot tell them apart.
    /// </summary>
    public static string GetInfoByKey(string key) => BuildInfoDictionary.GetValueOrDefault(key) ?? "";

    private static Dictionary<string, string> Read()
    {
        var file = Path.Combine(Application.AssetsFolder, BuildInfoFilePath);
        return (File.Exists(file) ? Json.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) : null) ?? [];
    }
}
