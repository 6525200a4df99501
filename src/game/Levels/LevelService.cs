namespace Ductlander.Game;

/// <summary>Owns the one level that is alive.</summary>
public interface ILevelService
{
    RuntimeLevelController? ActiveRuntimeLevel { get; }

    /// <summary>Builds the player's current level. The one before must have been disposed of.</summary>
    void CreateRuntimeLevel();

    void DisposeActiveRuntimeLevel();
}

/// <summary>What can be done with any level service.</summary>
public static class LevelServiceExtension
{
    public static void RestartRuntimeLevel(this ILevelService levelService)
    {
        levelService.DisposeActiveRuntimeLevel();
        levelService.CreateRuntimeLevel();
    }

    /// <summary>Builds the level anew if there is one, so that it wears the skins that are chosen now.</summary>
    public static void RestartRuntimeLevelIfActive(this ILevelService levelService)
    {
        if (levelService.ActiveRuntimeLevel is not null)
            levelService.RestartRuntimeLevel();
    }
}

/// <inheritdoc cref="ILevelService"/>
public sealed class LevelServiceImpl(IUaService uaService, LevelAssetService levelAssets, IStatisticsManager statistics)
    : ILevelService
{
    private readonly LevelsData levelsData = DataHub.Instance.Levels;

    public RuntimeLevelController? ActiveRuntimeLevel { get; private set; }

    private int CurrentLevelNumber =>
        uaService.Levels.TryGetUaCurrentLevelNumber(out var forced) ? forced : statistics.CurrentLevelNumber;

    public string GetNextLevelPath() => levelsData.GetPath(CurrentLevelNumber);

    public void CreateRuntimeLevel()
    {
        if (ActiveRuntimeLevel.IsAlive())
            throw new InvalidOperationException("A level is active already.");

        var path = levelsData.GetPath(CurrentLevelNumber - 1);
        ActiveRuntimeLevel = levelAssets.InstantiateLevel(path, GameSceneRefs.Instance.GameRoot);
    }

    public void DisposeActiveRuntimeLevel()
    {
        ActiveRuntimeLevel?.Node.Destroy();
        ActiveRuntimeLevel = null;
    }
}
