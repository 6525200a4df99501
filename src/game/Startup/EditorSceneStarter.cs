using Ductlander.Platform;

namespace Ductlander.Game;

/// <summary>
/// Starts a scene that holds one level and no menus, with only the modules that a level needs. Load that scene with
/// <see cref="HoldLevelBack"/>, so that the level is not created before they have started.
/// </summary>
public sealed class EditorSceneStarter : GameScenelet
{
    private static readonly RunLocal<LevelContext?> StartingLevel = new();

    public required SoundManager SoundManagerTemplet { get; init; }

    /// <summary>Switches off the level, if there is one, in a scene that has not come to life yet.</summary>
    public static void HoldLevelBack(Scenode scene)
    {
        StartingLevel.Value = scene.GetInChildren<LevelContext>();
        StartingLevel.Value?.Node.Active = false;
    }

    protected override void OnCreate()
    {
        Services.CreateServiceSingleton<IAbTestServiceSettings, AbTestServiceSettings>(
            new AbTestServiceSettings { ProjectName = Starter.ProjectName, TestData = [new AbTestData()] }
        );
        InitializationQueue
            .Instance.AddService<StatisticsManager>()
            .AddService<SoundManager>(SoundManagerTemplet.Node)
            .AddService<AbTestService>()
            .SetOnComplete(StartLevel)
            .SetOnError((service, status) => CustomDebug.Log($"[EditorSceneStarter] error {service} : {status}"))
            .Apply();
    }

    private static void StartLevel()
    {
        StartingLevel.Value?.Node.Active = true;
        Tweens.After(0, LevelEvents.StartLevel);
    }
}
