namespace Ductlander.Platform;

/// <summary>How the device id is made. Another salt gives every device that has no id yet another one.</summary>
public sealed class DeviceIdSettings : ScriptableSingleton<DeviceIdSettings>
{
    [Needed]
    public string DeviceIdHashSalt { get; init; } = "";
}

/// <summary>What identifies this device and its system.</summary>
public static class DeviceInfo
{
    public const string DeviceIdKey = "deviceIdKey";

    private static readonly RunLocal<string?> DeviceId = new();

    public static string UUID => DeviceIdentifier.Value;

    public static string OperationSystemVersion =>
        new JavaClass("android.os.Build$VERSION").GetStatic<string>("RELEASE");

    /// <summary>
    /// Gives a pseudonym of the device, 40 hexadecimal digits that last as long as the preferences. The first request
    /// of an installation is answered in a later frame, any other at once.
    /// </summary>
    public static void RequestDeviceId(Action<string>? callback)
    {
        if (string.IsNullOrEmpty(DeviceId.Value))
            DeviceId.Value = StorageUtility.Instance.Load(DeviceIdKey);

        if (DeviceId.Value is { Length: > 0 } known)
        {
            callback?.Invoke(known);
            return;
        }

        AdvertisingIdentifier.Request(answer =>
        {
            var id = DeviceId.Value = PseudonymOf(answer.Id);
            StorageUtility.Instance.Save(DeviceIdKey, id);
            callback?.Invoke(id);
        });
    }

    // An empty advertising id would give all devices that lack one the same pseudonym.
    internal static string PseudonymOf(string? advertisingId) =>
        HashUtilities.Sha1Hash(
            string.IsNullOrEmpty(advertisingId) ? UUID : advertisingId,
            DeviceIdSettings.Instance.DeviceIdHashSalt
        );
}
