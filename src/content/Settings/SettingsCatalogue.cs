using Ductlander.Ads;
using Ductlander.Ads.CrossPromo;
using Ductlander.Platform;
using Ductlander.UiKit;

namespace Ductlander.Content;

/// <summary>The files in <c>assets/settings</c>, which a player may change, each read into the record of its name.</summary>
public static class SettingsCatalogue
{
    /// <summary>The records that the game reads from the files that it ships.</summary>
    public static IReadOnlyList<Type> Records { get; } =
    [
        typeof(AbTestServerSettings),
        typeof(CrossPromoSettings),
        typeof(DeviceIdSettings),
        typeof(InternalSettings),
        typeof(RateUsSettings),
        typeof(UiSoundSettings),
        typeof(VkAppsFlyerSettings),
        typeof(VkGPGSSettings),
        typeof(VkMoPubSettings),
        typeof(VkSplashSettings),
    ];

    /// <summary>
    /// Reads every settings file in an assets folder, as the game does once before it starts, with no engine running. A
    /// file that is not there is left to the check of the game's own files, which names it.
    /// </summary>
    /// <exception cref="InvalidDataException">It names the first file that cannot be used, and what is wrong.</exception>
    public static void CheckAll(string assetsFolder)
    {
        foreach (var record in Records)
        {
            var file = Path.Combine(assetsFolder, "settings", $"{record.Name}.json");
            if (File.Exists(file))
                SettingsFile.Read(file, record);
        }
    }
}
