using Ductlander.Content;

namespace Ductlander.Workbench;

/// <summary>One level file, played without the game's menus.</summary>
internal static class LevelScene
{
    /// <summary>
    /// Takes the path of a file or the number of one of the game's levels, and without either the first of them.
    /// </summary>
    public static void Load(string[] arguments) =>
        GameScene.LoadAlone(
            arguments switch
            {
                [] => LevelCatalogue.Load(1),
                [var text, ..] when int.TryParse(text, out var number) => LevelCatalogue.Load(number),
                [var file, ..] => Level.Read(file),
            }
        );
}
