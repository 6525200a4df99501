namespace Ductlander.Game;

/// <summary>What poison leaves of a character.</summary>
public static class Jelly
{
    /// <summary>Switches a character off and puts a jelly at a world position, by default where it stood.</summary>
    public static void ReplaceCharacter(Scenode character, CharacterAssetService assets, Vector3? position = null) =>
        Replace(character, assets.InstantiateJelly(character.Parent), assets, position);

    /// <summary>Does the same for the princess, whose jelly keeps her hair and her crown, where she stood.</summary>
    public static void ReplacePrincess(Scenode princess, CharacterAssetService assets) =>
        Replace(princess, assets.InstantiatePrincessJelly(princess.Parent), assets, position: null);

    /// <summary>Does the same for the hero, whose jelly keeps the gear of the skin that he wore.</summary>
    public static void ReplaceHero(Scenode hero, HeroSkinType skin, CharacterAssetService assets, Vector3 position) =>
        Replace(hero, assets.InstantiateHeroJelly(skin, hero.Parent), assets, position);

    private static void Replace(Scenode character, Scenode jelly, CharacterAssetService assets, Vector3? position)
    {
        jelly.Position = position ?? character.Position;
        assets.InstantiateJellyAppearVfx(jelly);
        character.Active = false;
    }
}

/// <summary>The haptic of a jelly appearing.</summary>
public sealed class JellyVibration : GameScenelet
{
    protected override void OnCreate() => Hub.VibrationService.PlayVibration(HapticType.HeavyImpact);
}
