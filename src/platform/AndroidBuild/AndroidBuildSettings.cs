namespace Ductlander.Platform;

/// <summary>What a plug-in adds to the manifest and the Gradle files of an Android build.</summary>
public sealed class AndroidBuildSettings
{
    private readonly List<AndroidGradleElement> gradleElements = [];

    public AndroidManifestElement[]? AndroidManifestElements { get; set; }

    /// <summary>Whether the plug-in's own fixed Gradle lines are used.</summary>
    public bool IsUseStartGradleElements { get; set; } = true;

    /// <summary>The further Gradle lines, as a copy.</summary>
    public AndroidGradleElement[] AndroidGradleElements
    {
        get => [.. gradleElements];
        init => gradleElements = [.. value];
    }

    public void SetKeysToManifest(params string[]? keys)
    {
        foreach (var element in AndroidManifestElements ?? [])
            element.SetValues(keys);
    }

    public void AddGradleElements(AndroidGradleTagType tagType, IEnumerable<string> elements) =>
        gradleElements.AddRange(elements.Select(text => new AndroidGradleElement(tagType, text)));

    /// <summary>Forgets the further Gradle lines.</summary>
    public void Reset() => gradleElements.Clear();
}
