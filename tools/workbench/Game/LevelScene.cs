using Ductlander.Content;

namespace Ductlander.Workbench;

/// <summary>One level file, played without the game's menus.</summary>
internal static class LevelScene
{
    /// <summary>
    /// Takes the path of a file or the number of one of the game's levels, and without either the first of them.
    /// </summary>
    /// <exception cref="InvalidDataException">It says what cannot be played, and why.</exception>
    public static void Load(string[] arguments) =>
        GameScene.LoadAlone(
            arguments switch
            {
                [] => LevelCatalogue.Load(1),
                [var text, ..] when int.TryParse(text, out var number) => LevelCatalogue.Load(number),
                [var file, ..] when !File.Exists(file) => throw new InvalidDataException(
                    $"{file} is {(Directory.Exists(file) ? "a folder" : "no file")}: give the path of a level file, "
                        + $"or the number of one of the game's levels ({LevelCatalogue.Numbers()})."
                ),
                [var file, ..] => Level.Read(file),
            }
        );
}
