namespace Ductlander.Game;

/// <summary>Plays haptics while the player has them switched on. One that comes too soon is dropped.</summary>
public interface IVibrationService
{
    void PlayVibration(HapticType type);

    /// <summary>Sets the least time, in seconds, between two haptics of a type.</summary>
    void SetVibrationDelay(HapticType type, float delay);

    void ResetVibrationDelay(HapticType type);
}

/// <inheritdoc cref="IVibrationService"/>
public sealed class VibrationService(IStatisticsManager statistics) : IVibrationService
{
    private readonly VibrationPlayer player = Scenode.Create("VibrationPlayer").Add<VibrationPlayer>();

    public void PlayVibration(HapticType type)
    {
        if (statistics.IsVibrationEnabled)
            player.PlayVibration(type);
    }

    public void SetVibrationDelay(HapticType type, float delay) => player.SetVibrationDelay(type, delay);

    public void ResetVibrationDelay(HapticType type) => player.ResetVibrationDelay(type);
}
