namespace Rendo;

/// <summary>The patterns in which a device can vibrate.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

/// <summary>Vibration, on a host that has a motor for it. A desktop has none.</summary>
public static class Haptics
{
    public static void Play(HapticType type)
    {
        if (type != HapticType.None)
            Engine.Current.Setup.HapticMotor?.Invoke(type);
    }
}
