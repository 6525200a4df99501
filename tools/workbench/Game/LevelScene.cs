using Ductlander.Content;

namespace Ductlander.Workbench;

/// <summary>One level file, played without the game's menus, and read as the game reads its own.</summary>
internal static class LevelScene
{
    /// <summary>
    /// Takes the path of a file or the number of one of the game's levels, and without either the first of them.
    /// </summary>
    /// <exception cref="InvalidDataException">It says what cannot be played, and why.</exception>
    public static void Load(string[] arguments) => GameScene.LoadAlone(Read(arguments, Application.AssetsFolder));

    /// <summary>Reads the level as <see cref="Load"/> does, before the engine runs.</summary>
    /// <inheritdoc cref="Load"/>
    public static void Check(string[] arguments) => Read(arguments, EngineSetup.ShippedAssetsFolder);

    private static Level Read(string[] arguments, string assetsFolder) =>
        arguments switch
        {
            [] => LevelCatalogue.Load(1, assetsFolder),
            [var text, ..] when int.TryParse(text, out var number) => LevelCatalogue.Load(number, assetsFolder),
            [var file, ..] when !File.Exists(file) => throw new InvalidDataException(
                $"{file} is {(Directory.Exists(file) ? "a folder" : "no file")}: give the path of a level file, "
                    + $"or the number of one of the game's levels ({LevelCatalogue.Numbers(assetsFolder)})."
            ),
            [var file, ..] => LevelCatalogue.LoadFile(file),
        };
}
