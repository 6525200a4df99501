namespace Ductlander.Workbench;

/// <summary>
/// A scene for developers. <paramref name="Load"/> is given what follows its name on the command line, and so is
/// <paramref name="Check"/>, which refuses what cannot be opened before there is a window or an engine.
/// </summary>
public sealed record WorkbenchScene(string Description, Action<string[]> Load, Action<string[]>? Check = null);

/// <summary>Every scene of the workbench, by name.</summary>
public static class Scenes
{
    public static IReadOnlyDictionary<string, WorkbenchScene> All { get; } =
        new Dictionary<string, WorkbenchScene>
        {
            ["game"] = new("the game with its developer menu, which F1 opens", _ => RecordingScene.Load()),
            ["level"] = new(
                "one level alone: give its number or the path of its file",
                LevelScene.Load,
                LevelScene.Check
            ),
            ["menu"] = new("every widget of the developer menu", _ => TabbedMenuScene.Load()),
            ["older-menu"] = new("every widget of the older developer menu", _ => OlderMenuScene.Load()),
            ["ab-demo"] = new("the A/B service, started without the start-up queue", _ => AbDemoScene.Load()),
            ["cross-promo"] = new("cross-promotion, with a real video (needs ffmpeg)", _ => CrossPromoScene.Load()),
            ["test-ads"] = new("the test ad service", _ => TestAdsScene.Load()),
            ["kit-unlock"] = new("the UI kit's win screen, which unlocks pictures", _ => KitScenes.ResultUnlock()),
            ["kit-chest"] = new("the UI kit's single chest", _ => KitScenes.SingleChest()),
            ["kit-chest-room"] = new("the UI kit's room of nine chests", _ => KitScenes.ChestRoom()),
            ["kit-gallery"] = new("the UI kit's gallery; with 'vertical' it has no pages", KitScenes.Gallery),
        };

    /// <summary>Refuses, with no engine running, what a scene cannot open.</summary>
    /// <exception cref="InvalidDataException">It says what cannot be opened, and why.</exception>
    public static void Check(string name, params string[] arguments) => All[name].Check?.Invoke(arguments);

    /// <summary>Opens a scene in the running engine.</summary>
    public static void Open(string name, params string[] arguments)
    {
        Resources.Mount(WorkbenchResources.Table());
        All[name].Load(arguments);
    }
}
