/*
 * Builds load paths as plain strings, without checking that anything lies there. Fixed content has
 * constants; the rest is composed from ids and enum values, whose member names become part of the
 * path. Renaming such a member therefore changes where its content is looked for. Some paths
 * extend others, so a change to a base path carries over to its variants.
 */
namespace Ductlander.Game;

/// <summary>Where the game looks for what it loads. The content lists its templets under the same paths.</summary>
public static class ResourcePaths
{
    public const string TempletsRoot = "Templets/";
    public const string TexturesRoot = "Textures/";

    public const string LevelsData = "Data/Levels/Data_Levels";
    public const string GalleryData = "Data/Gallery/Data_Gallery";
    public const string ChestsData = "Data/Chests/Data_Chests";
    public const string RouletteData = "Data/Roulette/Data_Roulette";

    public const string HealthBar = $"{TempletsRoot}Characters/Common/Characters_Common_HealthBar";
    public const string Jelly = $"{TempletsRoot}Characters/Characters_Jelly";

    /// <summary>The jelly that poison leaves of the princess, which keeps her hair and her crown.</summary>
    public const string PrincessJelly = $"{TempletsRoot}Characters/Characters_Princess_Jelly";

    public const string HoseUnlockObject = $"{TempletsRoot}NewItemUnlock/NewItemUnlock_Hose";
    public const string HoseConnectVfx = $"{TempletsRoot}VFX/Pipes/VFX_Pipes_tap";
    public const string HoseDisconnectVfx = $"{TempletsRoot}VFX/Pipes/VFX_Pipes_punch";
    public const string TutorialLightVfx = $"{TempletsRoot}VFX/Pipes/VFX_Pipes_Connector_LightTutorial";
    public const string NewHeroVfx = $"{TempletsRoot}VFX/NewItemUnlockPopup/VFX_NewItemUnlockPopup_Hero";
    public const string NewHoseVfx = $"{TempletsRoot}VFX/NewItemUnlockPopup/VFX_NewItemUnlockPopup_Hose";
    public const string TicketsIcon = $"{TexturesRoot}Common/Common_Tickets";
    public const string UaCross = $"{TempletsRoot}Ua/Ua_cross";

    /// <summary>
    /// Jelly is passed by name, through the string overload, rather than as a CharacterType.
    /// </summary>
    public static string JellyAppearVfx => CharacterVfx("Jelly", VfxIds.Appear);

    public static string HeroSkin(HeroSkinType skin) => $"{TempletsRoot}Characters/Hero/Characters_Hero_{skin}";

    /// <summary>The jelly that poison leaves of the hero in a skin, which keeps that skin's gear.</summary>
    public static string HeroJelly(HeroSkinType skin) => $"{HeroSkin(skin)}_Jelly";

    /// <summary>
    /// The bad guy's effects are filed under another name than his enum member: with the id "X" he
    /// gives "Templets/VFX/Characters/VFX_Characters_Goblin_X". Other characters use their member
    /// name as it is.
    /// </summary>
    public static string CharacterVfx(CharacterType character, string vfxId) =>
        CharacterVfx(character == CharacterType.BadGuy ? "Goblin" : character.ToString(), vfxId);

    public static string CharacterVfx(string name, string vfxId) =>
        $"{TempletsRoot}VFX/Characters/VFX_Characters_{name}_{vfxId}";

    public static string GasSplineVfx(GasType gas) => GasVfx("Spline", gas);

    public static string GasEndVfx(GasType gas) => GasVfx("End", gas);

    public static string GasJetVfx(GasType gas) => GasVfx("Jet", gas);

    public static string GasSourceVfx(GasType gas) => GasVfx("Source", gas);

    /// <summary>
    /// Materials lie outside TempletsRoot and TexturesRoot.
    /// </summary>
    public static string HoseMaterial(HoseSkinType skin) => $"Materials/Hose/Hose_{skin}";

    /// <summary>
    /// The room's name occurs twice, as folder and as suffix. Floor and Shelf append to this whole
    /// path, so they lie in the same folder.
    /// </summary>
    public static string Background(LevelBackgroundType room) =>
        $"{TempletsRoot}Levels/Background/{room}/Levels_Background_{room}";

    public static string Floor(LevelBackgroundType room) => $"{Background(room)}_Floor";

    public static string Shelf(LevelBackgroundType room) => $"{Background(room)}_Shelf";

    public static string PipeSkin(string pipeId, PipeSkinType skin) =>
        $"{TempletsRoot}Pipes/Static/Skins/{pipeId}/Pipes_Static_Skins_{pipeId}_{skin}";

    public static string Connector(ConnectorSkinType skin) =>
        $"{TempletsRoot}Pipes/Connector/Skins/Pipes_Connector_Skins_{skin}";

    public static string ConnectorDeactivated(ConnectorSkinType skin) => $"{Connector(skin)}_deactivated";

    /// <summary>
    /// Takes any enum, so the compiler does not check that the skin suits the item type; the
    /// callers must pair them.
    /// </summary>
    public static string GalleryIcon(InventoryItemType itemType, Enum skin) =>
        $"{TexturesRoot}Gallery/Gallery_Icons_{itemType}_{skin}";

    /// <summary>
    /// Only the state is lowered, by invariant rules so that the path does not vary with the
    /// player's culture; the type keeps its case.
    /// </summary>
    public static string ProgressMapItem(LevelType type, ProgressMapItemState state) =>
        $"{TempletsRoot}ProgressMap/Items/ProgressMap_Items_{type}_{state.ToString().ToLowerInvariant()}";

    /// <summary>
    /// The kind is both folder and part of the name: "End" gives
    /// "Templets/VFX/Gas/End/VFX_Gas_End_" and then the gas.
    /// </summary>
    private static string GasVfx(string kind, GasType gas) => $"{TempletsRoot}VFX/Gas/{kind}/VFX_Gas_{kind}_{gas}";
}
