using Ductlander.Ads.CrossPromo;

namespace Ductlander.Desktop;

/// <summary>
/// The stand-ins of the Java plug-ins that the game calls. They need only the engine, so they run headless too.
/// </summary>
public static class DesktopPlugIns
{
    /// <summary>Call it once the engine exists, before the game starts.</summary>
    public static void Register()
    {
        Add("VkActivity", new ActivityPlugIn());
        Add("VkNetworkReachability", new ReachabilityPlugIn());
        Add("VkAppsFlyerManager", new AttributionPlugIn());
        Add("VkMoPubManager", new MediationPlugIn());
        Java.Register(CrossPromoUtils.JavaClassName, new InstalledAppsPlugIn());
        Add("VkSocialGPGS", new PlayGamesPlugIn());
        Java.Register("com.vormkit.VkSocialGPGS.VkLocalUserGPGS", new PlayGamesPlugIn.LocalUser());
        Java.Register("com.vormkit.VkSocialGPGS.VkSavedGamesGPGS", new PlayGamesPlugIn.SavedGames());
        Java.Register("android.os.Build$VERSION", new SystemVersionPlugIn());
        Java.Register("org.zelk.foundation.apphost.AppHost", new AppHostPlugIn());
        Java.Register("org.zelk.foundation.storage.StorageService", new StoragePlugIn());
    }

    private static void Add(string name, JavaPlugIn standIn) => Java.Register($"com.vormkit.{name}.{name}", standIn);
}
