/*
 * Asks a static Java method whether an app is installed, opening the Java class at the first
 * question and keeping it for later ones.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>Asks the phone about other apps.</summary>
public static class CrossPromoUtils
{
    public const string JavaClassName = "com.quorvantics.crosspromo.CrossPromoUtils";

    private static readonly RunLocal<JavaClass?> Opened = new();

    public static bool IsApplicationInstalled(string identifier)
    {
        ArgumentException.ThrowIfNullOrEmpty(identifier);
        return (Opened.Value ??= new JavaClass(JavaClassName)).CallStatic<bool>("isApplicationInstalled", identifier);
    }
}
