/*
 * Instantiates character content under a given parent, from paths that ResourcePaths builds out of
 * a skin, character or effect id; the three jellies share one private step.
 */
namespace Ductlander.Game;

/// <summary>The hero's skins, and what appears on or in place of a character.</summary>
public sealed class CharacterAssetService : AssetServiceBase
{
    public Scenode InstantiateHeroSkin(HeroSkinType skin, Scenode? parent) =>
        Instantiate(ResourcePaths.HeroSkin(skin), parent);

    public HealthBar InstantiateHealthBar(Scenode parent) => Instantiate<HealthBar>(ResourcePaths.HealthBar, parent);

    public Scenode InstantiateJelly(Scenode? parent) => InstantiateJelly(ResourcePaths.Jelly, parent);

    public Scenode InstantiatePrincessJelly(Scenode? parent) => InstantiateJelly(ResourcePaths.PrincessJelly, parent);

    public Scenode InstantiateHeroJelly(HeroSkinType skin, Scenode? parent) =>
        InstantiateJelly(ResourcePaths.HeroJelly(skin), parent);

    public Scenode InstantiateJellyAppearVfx(Scenode parent) => Instantiate(ResourcePaths.JellyAppearVfx, parent);

    public Scenode InstantiateCharacterEmotionVfx(CharacterType character, string vfxId, Scenode parent) =>
        Instantiate(ResourcePaths.CharacterVfx(character, vfxId), parent);

    /// <summary>
    /// Adds JellyVibration to the new copy and returns its node. LevelCameraController finds the
    /// jellies that it must frame by that component, so a jelly made without it would drop out of
    /// the closing shot.
    /// </summary>
    private Scenode InstantiateJelly(string path, Scenode? parent) =>
        Instantiate(path, parent).Add<JellyVibration>().Node;
}
