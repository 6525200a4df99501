/*
 * Checks how Android build settings fill in manifest entries and how gradle lines are merged into
 * a template file. Both tests fill an AndroidBuildSettings object, run one operation on it and
 * compare the exact text that results.
 */
namespace Ductlander.Platform.Tests;

public sealed class AndroidBuildTests
{
    [Fact]
    public void Keys_of_digits_alone_are_escaped_in_every_manifest_entry()
    {
        using var host = new HeadlessHost();
        var settings = new AndroidBuildSettings
        {
            AndroidManifestElements =
            [
                new(AndroidManifestParent.Application, "{0}:{1}"),
                new(AndroidManifestParent.Manifest, "{0}"),
            ],
        };

        settings.SetKeysToManifest("12", "abc");

        Assert.Equal(
            [@"\u0031\u0032:abc", @"\u0031\u0032"],
            settings.AndroidManifestElements.Select(entry => entry.Content)
        );
    }

    [Fact]
    public void A_gradle_line_goes_above_its_tag_once()
    {
        using var folder = new TempFolder();
        using var engine = new Engine(new EngineSetup { DataFolder = folder.Path, AssetsFolder = folder.Path });
        var template = folder[AndroidGradleUtilities.MainTemplateFilePath];
        AtomicFile.WriteText(template, "top\n**CUSTOMDEPENDENCIES**");
        var settings = new AndroidBuildSettings();
        // Once trimmed, " first " equals "first", so three entries give two lines.
        settings.AddGradleElements(AndroidGradleTagType.Dependencies, [" first ", "second", "first"]);
        // The template has no tag for this entry or the next, so both must be passed over without
        // an exception.
        settings.AddGradleElements(AndroidGradleTagType.PluginsAbove, ["no tag for it"]);
        settings.AddGradleElements((AndroidGradleTagType)99, ["no such place"]);

        AndroidSettingUtils.AddGradleElements(settings.AndroidGradleElements);

        Assert.Equal("top\nfirst\nsecond\n**CUSTOMDEPENDENCIES**", File.ReadAllText(template));
    }
}
