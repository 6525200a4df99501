// A level's reader speaks of the values of its file as level text; they are read as every data file of the game is.
global using LevelText = Rendo.DataText;
global using LevelTextKind = Rendo.DataTextKind;

namespace Ductlander.Content;

/// <summary>What a refusal of a level file's text calls it.</summary>
internal static class LevelTextWords
{
    public static readonly DataTextWords Level = new("level", "level file");
}
