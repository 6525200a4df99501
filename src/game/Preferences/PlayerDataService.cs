namespace Ductlander.Game;

/// <summary>Facts about the player that are written once.</summary>
public interface IPlayerDataService
{
    /// <summary>In local time. It cannot be read before it has been written.</summary>
    DateTime FirstLaunchDateTime { get; }

    void WriteFirstLaunchDateTimeIfNeeded();
}

/// <inheritdoc cref="IPlayerDataService"/>
public sealed class PlayerDataServiceImpl(IPrefsService prefs) : IPlayerDataService
{
    public DateTime FirstLaunchDateTime =>
        prefs.HasKey(PrefsKeys.FirstLaunchTimestamp)
            ? DateTime.FromBinary(prefs.GetLong(PrefsKeys.FirstLaunchTimestamp))
            : throw new InvalidOperationException("The first launch has not been recorded yet.");

    public void WriteFirstLaunchDateTimeIfNeeded()
    {
        if (!prefs.HasKey(PrefsKeys.FirstLaunchTimestamp))
            prefs.SetLong(PrefsKeys.FirstLaunchTimestamp, Time.Now.ToBinary());
    }
}
