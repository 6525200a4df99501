using Ductlander.Platform;

namespace Ductlander.Content;

/// <summary>
/// The slow stretches of start-up, for a host to run ahead of time so that their code is compiled. Each wants an engine
/// to itself. They only read assets and build templets: nothing comes alive, is saved or is sent.
/// </summary>
public static class Rehearsals
{
    public static IReadOnlyList<Action> All { get; } = [Scene, Settings, Level];

    private static void Scene()
    {
        Resources.Mount(GameResources.Table());
        GameScene.Build();
        MainTemplet.Build();
        CharacterTemplets.Hero(new Scenode("Stage"));
    }

    private static void Settings() => VkAppsFlyerSettings.GetAppsFlyerSettings();

    private static void Level()
    {
        var level = LevelCatalogue.Load(1);
        Resources.Mount(GameResources.Table());
        Scenode.Instantiate(LevelTemplet.Build(level), new Scenode("Dormant"));
    }
}
