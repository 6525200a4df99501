namespace Ductlander.UiKit;

/// <summary>The names of the standard screens. Any other name will do too, if a templet is listed under it.</summary>
public static class UiScreenType
{
    public const string Main = "Main";
    public const string Ingame = "Ingame";
    public const string ResultLose = "ResultLose";
    public const string ResultWin = "ResultWin";
    public const string ResultProgress = "ResultProgress";
    public const string ChestRoom = "ChestRoom";
    public const string SingleChest = "SingleChest";
    public const string Collections = "Collections";
    public const string Skins = "Skins";
    public const string Shelter = "Shelter";
    public const string ResultUnlock = "ResultUnlock";

    /// <summary>The key of a screen: a name that cannot be taken for a popup's.</summary>
    public sealed record ScreenDefinition(string ScreenType)
    {
        public static implicit operator ScreenDefinition(string screenType) => new(screenType);

        public static implicit operator string(ScreenDefinition definition) => definition.ScreenType;

        public override string ToString() => ScreenType;
    }
}
