namespace Ductlander.Platform;

/// <summary>The system's share sheet, which this platform does not offer.</summary>
public static class VkSystemSharingManager
{
    public static void Share(string text, string imagePath, string url) { }

    public static void Share(string text, Texture imageTexture, string url) { }

    public static void Share(string text, byte[] imageBytes, int widthImage, int heightImage, string url) { }
}

/// <summary>The system's record of edge swipes, which this platform does not keep.</summary>
public static class VkSwipeHandlerManager
{
    public static void Initialize() { }

    public static string PopHistory() => "";
}

/// <summary>The system's own rating popup, which this platform does not have.</summary>
public static class VkRatePopupManager
{
    public static bool IsAvalaiblePopUp => false;

    public static void ShowPopUp() { }
}
